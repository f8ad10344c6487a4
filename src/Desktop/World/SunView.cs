namespace BillableHours.Desktop.World;

/// <summary>The square of the world, seen from the sun, that the shadow map covers.</summary>
/// <param name="Turn">From the world to the sun's point of view.</param>
/// <param name="Box">What is covered, from that point of view.</param>
internal readonly record struct SunView(Matrix4x4 Turn, Bounds Box)
{
    private const float Slack = 1.12f;
    private const float SizesPerOctave = 4;
    private const float MostWaste = 1.5f;
    private const float TallestReceiver = 3;

    // A surface looks its shadow up from a texel and a half off it, and blurs over four taps a texel away, each of which
    // reads the two texels on either side; and a pixel's edge may lie half a texel beyond what its middle sees.
    private const float LookUpTexels = 6;

    public float Width => Box.Size.X;

    /// <summary>From the world to the map, with every axis from 0 to 1.</summary>
    public Matrix4x4 ToMap => Turn * Matrix4x4.CreateTranslation(-Box.Min) * Matrix4x4.CreateScale(Vector3.One / Box.Size);

    public Matrix4x4 ToClip => ToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    /// <summary>This view for as long as it serves, else a new one that lies on whole texels so that shadows do not crawl.</summary>
    public SunView Covering(in Frustum view, in Light light, int texels)
    {
        var up = Math.Abs(light.SunDirection.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookTo(Vector3.Zero, light.SunDirection, up) * Matrix4x4.CreateScale(1, 1, -1);
        var area = light.ShadowArea.Transformed(turn);
        var needed = new Frame(area.Min.AsVector2(), area.Max.AsVector2());
        if (view.IsOrthographic && InSight(view, light.ShadowArea, turn) is var seen && seen.Overlaps(needed))
        {
            needed = needed.Intersect(seen);
        }

        var span = Math.Max(Math.Max(needed.Size.X, needed.Size.Y), 0.01f);
        var covered = new Frame(Box.Min.AsVector2(), Box.Max.AsVector2());
        if (turn == Turn && area.Max.Z == Box.Max.Z
            && covered.Contains(needed.Min) && covered.Contains(needed.Max) && Width < span * MostWaste)
        {
            return this;
        }

        var width = float.Exp2(MathF.Ceiling(float.Log2(span * Slack) * SizesPerOctave) / SizesPerOctave);
        var corner = Vector2.Round((needed.Center - new Vector2(width / 2)) / width * texels) * width / texels;
        return new SunView(turn, new Bounds(new Vector3(corner, area.Min.Z), new Vector3(corner + new Vector2(width), area.Max.Z)));
    }

    /// <summary>The texels of a map of this view that what lies within a box and a part of a camera's view looks up, if any.</summary>
    /// <param name="corners">Room to work in.</param>
    public Frame? TexelsSeen(in Frustum part, Bounds box, int texels, List<Vector3> corners)
    {
        part.CornersWithin(box, corners);
        if (corners.Count == 0)
        {
            return null;
        }

        var (toMap, min, max) = (ToMap, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var texel = Vector3.Transform(corner, toMap).AsVector2() * texels;
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        var (low, high) = (min - new Vector2(LookUpTexels), max + new Vector2(LookUpTexels));
        var seen = new Frame(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)), new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)));
        var whole = new Frame(Vector2.Zero, new Vector2(texels));
        return seen.Overlaps(whole) ? seen.Intersect(whole) : null;
    }

    private static Frame InSight(in Frustum view, Bounds area, in Matrix4x4 turn)
    {
        var seen = new Frame(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            foreach (var height in (ReadOnlySpan<float>)[area.Min.Y, Math.Min(area.Max.Y, area.Min.Y + TallestReceiver)])
            {
                var point = Vector3.Transform(view.RayThrough(corner).AtHeight(height), turn).AsVector2();
                seen = new Frame(Vector2.Min(seen.Min, point), Vector2.Max(seen.Max, point));
            }
        }

        return seen;
    }
}
