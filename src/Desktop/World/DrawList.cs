using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BillableHours.Desktop.World;

/// <summary>Gathers what a scene shows, and poses the figures that are in sight.</summary>
internal sealed class DrawList
{
    // A skinned mesh's own bounds say nothing of its pose. This holds a figure in any pose, and most of its shadow.
    private static readonly Bounds FigureReach = new(new Vector3(-1.2f, -0.2f, -1.2f), new Vector3(1.2f, 2.4f, 1.2f));

    // Fewer pixels than this to a metre, and a figure's plainer mesh looks the same as its own.
    private const float DistantPixelsPerMetre = 45;

    // A thing that can move but has stood still this many frames is drawn with what stands still, until it moves.
    private const int RestFrames = 30;

    private readonly List<Drawable> drawables = [];
    private readonly ConditionalWeakTable<MeshRenderer, Rest> rests = [];
    private readonly ConditionalWeakTable<Mesh, Bounds?[]> jointBounds = [];
    private readonly ChangeFinder still = new();
    private readonly ChangeFinder casters = new();

    /// <param name="pixelsPerMetre">None where the view has no one scale.</param>
    public Sight Gather(Stage stage, Scene? scene, in Frustum view, in Light light, float? pixelsPerMetre)
    {
        var isDistant = pixelsPerMetre < DistantPixelsPerMetre;
        drawables.Clear();
        var renderers = stage.Running<MeshRenderer>();

        // Figures come first, because what they hold moves with their joints.
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SkinnedMeshRenderer figure && figure.Node.Scene == scene
                && Describe(figure, FigureReach, view) is { IsSeen: true } drawable)
            {
                figure.Skeleton.ApplyPose();
                var mesh = isDistant ? figure.Mesh.Distant ?? figure.Mesh : figure.Mesh;
                var posed = drawable with { Mesh = mesh, Joints = figure.Skeleton.Joints, Bounds = Posed(figure, mesh), IsStatic = false };
                drawables.Add(Rested(figure, posed));
                Watch(drawables[^1]);
            }
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SkinnedMeshRenderer || renderers[i].Node.Scene != scene)
            {
                continue;
            }

            var drawable = Rested(renderers[i], Describe(renderers[i], renderers[i].Mesh.Bounds, view));

            if (!renderers[i].IsMerged)
            {
                drawables.Add(drawable);
            }

            // A batch counts by its members, so merging and dissolving it changes nothing.
            if (!renderers[i].IsBatch)
            {
                Watch(drawable);
            }
        }

        // Small things stand on large ones, so drawing them first saves shading what they cover.
        drawables.Sort(static (a, b) => GroundCovered(a).CompareTo(GroundCovered(b)));
        return new Sight(CollectionsMarshal.AsSpan(drawables), view, light)
        {
            StillChanges = still.EndFrame(),
            RestingChanges = still.Resting,
            CasterChanges = casters.EndFrame(),
        };
    }

    /// <summary>What was gathered last, seen as it was.</summary>
    public Sight Gathered(in Frustum view, in Light light) => new(CollectionsMarshal.AsSpan(drawables), view, light);

    private static float GroundCovered(in Drawable drawable) => drawable.Bounds.Size.X * drawable.Bounds.Size.Z;

    private static Bounds?[] BoundsByJoint(Mesh mesh)
    {
        var parts = new Bounds?[SkinnedMeshRenderer.MostJoints];
        foreach (var vertex in mesh.Vertices)
        {
            parts[vertex.Joint] = new Bounds(vertex.Position, vertex.Position).With(parts[vertex.Joint]);
        }

        return parts;
    }

    /// <summary>Whether a mover has come to rest, or a see-through thing has settled.</summary>
    private Drawable Rested(MeshRenderer renderer, in Drawable drawable) =>
        drawable is { IsStatic: true, IsSeeThrough: false } || !rests.GetOrCreateValue(renderer).HasRested(drawable)
            ? drawable
            : drawable with { IsStatic = true, IsResting = !drawable.IsStatic, IsSettled = drawable.IsSeeThrough };

    private void Watch(in Drawable drawable)
    {
        if (drawable.Layer is Layers.Still or Layers.Over)
        {
            still.Add(drawable);
        }

        if (drawable.CastsStillShadow)
        {
            casters.Add(drawable);
        }
    }

    private Bounds Posed(SkinnedMeshRenderer figure, Mesh mesh)
    {
        var (joints, parts) = (figure.Skeleton.Joints, jointBounds.GetValue(mesh, BoundsByJoint));
        Bounds? all = null;
        for (var i = 0; i < joints.Count; i++)
        {
            all = parts[i]?.Transformed(joints[i].WorldMatrix).With(all) ?? all;
        }

        return all ?? default;
    }

    private sealed class Rest
    {
        private (Mesh Mesh, Matrix4x4 Matrix, Look Look) last;
        private Matrix4x4[] pose = [];
        private int frames;

        public bool HasRested(in Drawable drawable)
        {
            // A see-through thing is kept as it shows, so its look must rest too. What is static can change only its look,
            // and counts as settled from the first.
            var now = (drawable.Mesh, drawable.Matrix, drawable.IsSeeThrough ? new Look(drawable.Material) : default);
            var isStill = KeepsPose(drawable.Joints) & last == now;
            frames = isStill ? frames + 1 : last.Mesh is null && drawable.IsStatic ? RestFrames : 0;
            last = now;
            return frames >= RestFrames;
        }

        // A figure moves by its joints, which its own placement does not show.
        private bool KeepsPose(IReadOnlyList<Node>? joints)
        {
            if (joints is null)
            {
                return true;
            }

            var isKept = pose.Length == joints.Count;
            Array.Resize(ref pose, joints.Count);
            for (var i = 0; i < pose.Length; i++)
            {
                var matrix = joints[i].WorldMatrix;
                isKept &= pose[i] == matrix;
                pose[i] = matrix;
            }

            return isKept;
        }
    }

    /// <summary>What of a material can change from frame to frame.</summary>
    private readonly record struct Look(Color Color, float FlashAmount, float AlphaMultiplier)
    {
        public Look(Material? material)
            : this(material?.Color ?? default, material?.FlashAmount ?? 0, material?.AlphaMultiplier ?? 1)
        {
        }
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
