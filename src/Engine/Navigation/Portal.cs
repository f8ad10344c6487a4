namespace BillableHours.Engine.Navigation;

/// <summary>The edge between two triangles as a walker meets it. Left is the counter-clockwise end.</summary>
internal readonly record struct Portal(Vector2 Left, Vector2 Right)
{
    public Portal Narrowed(float inset)
    {
        var share = Math.Min(inset / Vector2.Distance(Left, Right), 0.5f);
        return new Portal(Vector2.Lerp(Left, Right, share), Vector2.Lerp(Right, Left, share));
    }

    /// <summary>The point of the portal that makes the way between two points shortest.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var span = Right - Left;
        var (near, far) = (Math.Abs(Ground.Side(Left, Right, from)), Math.Abs(Ground.Side(Left, Right, to)));
        var between = near + far > 0 ? Vector2.Lerp(from, to, near / (near + far)) : from;
        return span == Vector2.Zero ? Left : Left + (span * Math.Clamp(Vector2.Dot(between - Left, span) / span.LengthSquared(), 0, 1));
    }
}
