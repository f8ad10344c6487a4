using System.Runtime.InteropServices;

namespace BillableHours.Desktop.World;

/// <summary>Gathers what a scene shows, and poses the figures that are in sight.</summary>
internal sealed class DrawList
{
    // A skinned mesh's own bounds say nothing of its pose. This holds a figure in any pose, and most of its shadow.
    private static readonly Bounds FigureReach = new(new Vector3(-1.2f, -0.2f, -1.2f), new Vector3(1.2f, 2.4f, 1.2f));

    private readonly List<Drawable> drawables = [];

    public ReadOnlySpan<Drawable> Gather(Stage stage, Scene? scene, in Frustum view)
    {
        drawables.Clear();
        var renderers = stage.Running<MeshRenderer>();

        // Figures come first, because what they hold moves with their joints.
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SkinnedMeshRenderer figure && figure.Node.Scene == scene
                && Describe(figure, FigureReach, view) is { IsSeen: true } drawable)
            {
                figure.Skeleton.ApplyPose();
                drawables.Add(drawable with { Joints = figure.Skeleton.Joints, Bounds = Posed(figure), IsStatic = false });
            }
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { IsMerged: false } renderer and not SkinnedMeshRenderer && renderer.Node.Scene == scene)
            {
                drawables.Add(Describe(renderer, renderer.Mesh.Bounds, view));
            }
        }

        return CollectionsMarshal.AsSpan(drawables);
    }

    private static Bounds Posed(SkinnedMeshRenderer figure)
    {
        var joints = figure.Skeleton.Joints;
        var all = new Bounds(joints[0].Position, joints[0].Position);
        for (var i = 0; i < joints.Count; i++)
        {
            var part = figure.Mesh.Bounds.Transformed(joints[i].WorldMatrix);
            all = new Bounds(Vector3.Min(all.Min, part.Min), Vector3.Max(all.Max, part.Max));
        }

        return all;
    }

    private static Drawable Describe(MeshRenderer renderer, Bounds local, in Frustum view)
    {
        var matrix = renderer.Node.WorldMatrix;
        var bounds = local.Transformed(matrix);
        return new Drawable(renderer.Mesh, matrix, bounds)
        {
            Material = renderer.Material,
            CastsShadow = renderer.CastsShadow && renderer.Material is not { AlphaMultiplier: < 1 },
            IsStatic = renderer.IsStatic,
            IsSeen = view.Touches(bounds),
        };
    }
}
