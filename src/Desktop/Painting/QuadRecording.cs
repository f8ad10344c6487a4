using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.World;

namespace BillableHours.Desktop.Painting;

/// <summary>Quads as they would have been drawn, in order, so that they can be drawn later and told apart from another frame's.</summary>
internal sealed class QuadRecording
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    /// <param name="solid">For each quad, whether nothing shows through it; none where none is solid.</param>
    public void Add(
        Surface target, bool testsDepth, Frame? clip, ReadOnlySpan<QuadBatch.Corner> corners, ReadOnlySpan<bool> solid = default)
    {
        for (var i = 0; i + 3 < corners.Length; i += 4)
        {
            quads.Add(new Quad(target, testsDepth, clip, corners[i], corners[i + 1], corners[i + 2], corners[i + 3])
            {
                IsSolid = !solid.IsEmpty && solid[i / 4],
            });
        }
    }

    /// <summary>Marks the squares that a solid quad covers whole, whose pixels owe nothing to what was drawn before it.</summary>
    public void MarkCovered(TileMask into)
    {
        foreach (ref readonly var quad in Quads)
        {
            if (quad.Covered is { } pixels)
            {
                into.MarkCovered(pixels);
            }
        }
    }

    /// <summary>
    /// Marks where this differs from what was recorded before: all but the quads that both begin with and end with. Elsewhere
    /// the same quads cover each pixel in the same order, so they leave it as they did.
    /// </summary>
    public void MarkChanges(QuadRecording before, TileMask into)
    {
        var now = Quads;
        var then = before.Quads;
        var first = 0;
        while (first < now.Length && first < then.Length && now[first] == then[first])
        {
            first++;
        }

        var last = 0;
        while (last < now.Length - first && last < then.Length - first && now[^(last + 1)] == then[^(last + 1)])
        {
            last++;
        }

        Mark(now[first..^last], into);
        Mark(then[first..^last], into);
    }

    private static void Mark(ReadOnlySpan<Quad> changed, TileMask into)
    {
        foreach (ref readonly var quad in changed)
        {
            if (quad.Reach is { } pixels)
            {
                into.Mark(pixels);
            }
        }
    }

    /// <param name="Pixels">Whole pixels round all that the quad covers.</param>
    internal readonly record struct Quad(
        Surface Target,
        bool TestsDepth,
        Frame? Clip,
        QuadBatch.Corner A,
        QuadBatch.Corner B,
        QuadBatch.Corner C,
        QuadBatch.Corner D)
    {
        public Frame Pixels { get; } = Around(Target, A, B, C, D);

        public bool IsSolid { get; init; }

        /// <summary>The whole pixels that a solid quad, upright on the screen, covers for certain.</summary>
        public Frame? Covered
        {
            get
            {
                var isUpright = A.Position.Y == B.Position.Y && B.Position.X == C.Position.X && C.Position.Y == D.Position.Y
                    && D.Position.X == A.Position.X && A.Position.W == 1 && B.Position.W == 1 && C.Position.W == 1 && D.Position.W == 1;
                if (!IsSolid || !isUpright)
                {
                    return null;
                }

                var (min, max) = (Pixels.Min + (2 * Vector2.One), Pixels.Max - (2 * Vector2.One));
                var inner = Clip is { } clip ? new Frame(min, max).Intersect(GlCalls.Whole(clip)) : new Frame(min, max);
                return inner.Size is { X: > 0, Y: > 0 } ? inner : null;
            }
        }

        /// <summary>The pixels that the quad can change, if any.</summary>
        public Frame? Reach => Clip is not { } clip ? Pixels
            : GlCalls.Whole(clip) is var whole && whole.Overlaps(Pixels) ? whole.Intersect(Pixels) : null;

        public void CopyTo(Span<QuadBatch.Corner> corners) => (corners[0], corners[1], corners[2], corners[3]) = (A, B, C, D);

        private static Frame Around(Surface target, params ReadOnlySpan<QuadBatch.Corner> corners)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                // A corner behind the eye throws its edges anywhere.
                if (corner.Position.W <= 0)
                {
                    return target.Whole;
                }

                var pixel = ((corner.Position.AsVector2() / corner.Position.W) + Vector2.One) / 2 * target.Size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }

            return new Frame(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One, new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One);
        }
    }
}
