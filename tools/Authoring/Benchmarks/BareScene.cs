using BillableHours.Desktop.World;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>The triangles that a stage shows, as one mesh under the same camera and light, and nothing else.</summary>
internal sealed record BareScene(Mesh Mesh, Camera Camera, Lighting Lighting)
{
    public int Triangles => Mesh.TriangleCount;

    /// <param name="size">The picture's, in pixels, which decides how finely figures are drawn.</param>
    public static BareScene Of(Stage stage, Vector2 size)
    {
        if (stage.MainCamera is not { Node.Scene.Lighting: { } lighting } camera)
        {
            throw new InvalidOperationException("The stage shows no lit scene.");
        }

        var builder = new MeshBuilder();
        var view = new Frustum(camera.ViewProjection);
        var sight = new DrawList().Gather(stage, camera.Node.Scene, view, Light.Of(lighting), view.PixelsPerMetre(size));
        foreach (var drawable in sight.Drawables)
        {
            if (drawable.IsSeen)
            {
                builder.Add(
                    drawable.Mesh,
                    drawable.Joints is null ? drawable.Matrix : Matrix4x4.Identity,
                    vertex => Posed(vertex, drawable.Joints));
            }
        }

        var copy = new Node("Camera") { LocalPosition = camera.Node.Position, LocalRotation = camera.Node.Rotation }
            .Add(new Camera { OrthographicSize = camera.OrthographicSize, Far = camera.Far });
        return new BareScene(
            builder.Build(), copy, new Lighting { SunDirection = lighting.SunDirection, ShadowArea = lighting.ShadowArea });
    }

    public void Build(Node root) => root.With(Camera.Node).With(Lighting).With(new MeshRenderer { Mesh = Mesh, IsStatic = true });

    private static Vertex Posed(Vertex vertex, IReadOnlyList<Node>? joints) => joints?[vertex.Joint].WorldMatrix is { } joint
        ? vertex with { Position = Vector3.Transform(vertex.Position, joint), Normal = Vector3.TransformNormal(vertex.Normal, joint) }
        : vertex;
}
