namespace BillableHours.Engine.Graphics;

/// <summary>Looks along its node's forward axis. Depth in clip space runs from 0 to 1.</summary>
public sealed class Camera : ListedComponent<Camera>
{
    /// <summary>Half the height of the view in metres, when there is no field of view.</summary>
    public float OrthographicSize { get; set; } = 8;

    /// <summary>The vertical angle in degrees of a perspective camera.</summary>
    public float? FieldOfView { get; set; }

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 200;

    public Matrix4x4 ViewProjection
    {
        get
        {
            var aspect = Stage.Screen.Size.X / Stage.Screen.Size.Y;
            var view = Matrix4x4.CreateLookTo(Node.Position, Node.Forward, Vector3.Transform(Vector3.UnitY, Node.Rotation));
            return view * (FieldOfView is { } degrees
                ? Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(degrees), aspect, Near, Far)
                : Matrix4x4.CreateOrthographic(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far));
        }
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * Stage.Screen.Size;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        var clip = (screenPoint / Stage.Screen.Size * 2) - Vector2.One;
        var near = Unproject(0);
        return new Ray(near, Vector3.Normalize(Unproject(1) - near));

        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector3(clip, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }
}
