namespace BillableHours.Engine.Navigation;

/// <summary>A turned rectangle, or a circle, on the floor.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Forward, Vector2 Size, bool IsRound = false)
{
    public bool Contains(Vector2 point)
    {
        var offset = point - Center;
        return IsRound
            ? offset.Length() <= Size.X / 2
            : Math.Abs(Vector2.Dot(offset, Forward.Across())) <= Size.X / 2 && Math.Abs(Vector2.Dot(offset, Forward)) <= Size.Y / 2;
    }

    /// <summary>The corners of the shape grown by a margin: eight, unless it is a plain rectangle.</summary>
    internal IEnumerable<Vector2> Outline(float margin)
    {
        var (half, radius) = IsRound ? (Vector2.Zero, (Size.X / 2) + margin) : (Size / 2, margin);
        var bevel = radius * MathF.Tan(MathF.PI / 8);
        var (wide, deep) = (half + new Vector2(radius, bevel), half + new Vector2(bevel, radius));
        Vector2[] corners =
        [
            wide, deep, deep with { X = -deep.X }, wide with { X = -wide.X },
            -wide, -deep, deep with { Y = -deep.Y }, wide with { Y = -wide.Y },
        ];
        var (center, forward) = (Center, Forward);
        return corners.Distinct().Select(corner => center + (forward.Across() * corner.X) + (forward * corner.Y));
    }
}
