namespace BillableHours.Engine.Navigation;

/// <summary>Geometry on the floor, where a point is the world's X and Z.</summary>
public static class Ground
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>Positive when <paramref name="point"/> lies counter-clockwise of the line from one point to another.</summary>
    internal static float Side(Vector2 from, Vector2 to, Vector2 point) => Cross(to - from, point - from);

    internal static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>A quarter turn counter-clockwise.</summary>
    internal static Vector2 Across(this Vector2 direction) => new(-direction.Y, direction.X);
}
