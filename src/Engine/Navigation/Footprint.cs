/*
 * Tests points against a rectangle whose Size.X runs across Forward and Size.Y along it, and
 * outlines it with room to spare; Forward has to be of unit length.
 */
namespace BillableHours.Engine.Navigation;

/// <summary>A turned rectangle on the floor.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Forward, Vector2 Size)
{
    public bool Contains(Vector2 point)
    {
        var offset = point - Center;
        return Math.Abs(Vector2.Dot(offset, Forward.Across())) <= Size.X / 2 && Math.Abs(Vector2.Dot(offset, Forward)) <= Size.Y / 2;
    }

    /// <summary>The corners of the rectangle grown by a margin, which also bevels them.</summary>
    internal IEnumerable<Vector2> Outline(float margin)
    {
        // For size (2, 4) and margin 1 the bevel is about 0.41, so wide is (2, 2.41) and deep
        // (1.41, 3). With no margin they coincide, and Distinct leaves four corners.
        var (half, bevel) = (Size / 2, margin * MathF.Tan(MathF.PI / 8));
        var (wide, deep) = (half + new Vector2(margin, bevel), half + new Vector2(bevel, margin));
        Vector2[] corners =
        [
            wide, deep, deep with { X = -deep.X }, wide with { X = -wide.X },
            -wide, -deep, deep with { Y = -deep.Y }, wide with { Y = -wide.Y },
        ];
        // A lambda in a struct cannot capture its members, hence the copies.
        var (center, forward) = (Center, Forward);
        return corners.Distinct().Select(corner => center + (forward.Across() * corner.X) + (forward * corner.Y));
    }
}
