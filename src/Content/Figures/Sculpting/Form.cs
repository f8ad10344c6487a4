namespace BillableHours.Content.Figures.Sculpting;

/// <summary>A rounded mass about the origin, such as a head or a chest, that can be covered and drawn on.</summary>
/// <param name="Detail">How finely it is built.</param>
/// <param name="Radii">Half its width, height and depth.</param>
/// <param name="Squareness">2 is an egg; more has fuller shoulders.</param>
/// <param name="Taper">How much wider it is at the top than in the middle, as a fraction.</param>
public sealed record Form(Detail Detail, Vector3 Radii, float Squareness = 2, float Taper = 0)
{
    private const float LayerThickness = 0.0025f;

    /// <summary>The sides are those of the office; a close-up has more.</summary>
    public Model Solid(int sides, int rows) => Cover(sides, rows, _ => -Radii.Y, _ => Radii.Y, (_, _) => 0);

    /// <summary>A skin between two heights. Heights and thickness vary with the degrees round from the front, -180 to 180.</summary>
    public Model Cover(
        int sides, int rows, Func<float, float> from, Func<float, float> to, Func<float, float, float> thickness, float arc = 360) =>
        SmoothSurface.Wrapped(Count(sides), Count(rows), (u, v) =>
        {
            var degrees = float.Ieee754Remainder((u - 0.5f) * arc, 360);
            return Point(degrees, float.Lerp(Latitude(from(degrees)), Latitude(to(degrees)), v), thickness(degrees, v));
        });

    /// <summary>A level stripe all the way round.</summary>
    public Model Band(int sides, float from, float to, float lift) => Cover(sides, 1, _ => from, _ => to, (_, _) => lift);

    /// <summary>The point of the front that is seen at x and y.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        var latitude = Latitude(y);
        return Point(float.RadiansToDegrees(MathF.Asin(Math.Clamp(x / Point(90, latitude, 0).X, -1, 1))), latitude, lift);
    }

    public Model Oval(float x, float y, float width, float height, float layer = 1, float from = 0, float to = 360) =>
        Drawing(
            Count(6),
            width > 0.05f ? Count(1) : 1,
            layer,
            (u, v) => new Vector2(x, y) + (v * Spoke(width, height, float.Lerp(from, to, u))));

    /// <summary>A line along part of an oval, in degrees anticlockwise from +X. An open one thins towards its ends.</summary>
    public Model Arc(float x, float y, float width, float height, float from, float to, float weight, float layer = 1) =>
        Drawing(Count(to - from < 360 ? 3 : 8), 1, layer, (u, v) =>
        {
            var reach = (v - 0.5f) * weight * (to - from < 360 ? 0.45f + (0.55f * float.SinPi(u)) : 1);
            return new Vector2(x, y) + Spoke(width + reach, height + reach, float.Lerp(from, to, u));
        });

    /// <summary>A patch between two level edges, each given by its height and the X of its ends.</summary>
    public Model Patch((float Y, float Left, float Right) top, (float Y, float Left, float Right) bottom, float layer = 1)
    {
        var cell = Detail.Pick(0.1f, 0.02f);
        var width = Math.Max(top.Right - top.Left, bottom.Right - bottom.Left);
        return Drawing((int)(width / cell) + 1, (int)((top.Y - bottom.Y) / cell) + 1, layer, (u, v) =>
            Vector2.Lerp(new(float.Lerp(top.Left, top.Right, u), top.Y), new(float.Lerp(bottom.Left, bottom.Right, u), bottom.Y), v));
    }

    private static Vector2 Spoke(float width, float height, float degrees) =>
        new(width * float.CosPi(degrees / 180), height * float.SinPi(degrees / 180));

    private static float Power(float value, float exponent) => float.CopySign(MathF.Pow(Math.Abs(value), exponent), value);

    private int Count(int coarse) => Detail switch
    {
        // A small round keeps its sides, or it would come to points.
        Detail.Distant => coarse < 6 ? coarse : ((coarse * 3) + 2) / 4,
        Detail.Office => coarse,
        Detail.Background => coarse * 2,
        _ => coarse * 3,
    };

    private Model Drawing(int columns, int rows, float layer, Func<float, float, Vector2> outline) =>
        SmoothSurface.Sheet(columns, rows, (u, v) =>
        {
            // Coarse patches cut corners, so they need more room between them.
            var at = outline(u, v);
            var point = Front(at.X, at.Y, layer * LayerThickness * Detail.Pick(1.6f, 1));
            var slope = point / Radii;
            return new Vertex(point, Vector3.Normalize(slope with { Y = Power(slope.Y, Squareness - 1) } / Radii), 0);
        });

    /// <summary>From -0.5 at the bottom to 0.5 at the top, in half turns.</summary>
    private float Latitude(float y) => float.AsinPi(Math.Clamp(y / Radii.Y, -1, 1));

    private Vector3 Point(float degrees, float latitude, float lift)
    {
        var height = float.SinPi(latitude);
        var girth = MathF.Pow(Math.Max(1 - MathF.Pow(Math.Abs(height), Squareness), 0), 1 / Squareness) * (1 + (Taper * height));
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(girth * sin, height, girth * cos) * (Radii + new Vector3(lift));
    }
}
