namespace BillableHours.Desktop.Painting;

/// <summary>Where one widget lands on the surface, and how finely it has to be drawn there.</summary>
/// <param name="ToClip">From the widget's own space.</param>
/// <param name="Density">Pixels of artwork to one unit of the widget.</param>
/// <param name="Origin">The widget's origin in pixels, where its artwork falls on the surface's pixels one for one.</param>
internal readonly record struct Easel(Matrix4x4 ToClip, float Density, Vector2? Origin)
{
    private const float Tolerance = 0.002f;
    private const float SignSizesPerOctave = 4;
    private const float DensestSign = 8;

    /// <summary>A widget that grows or shrinks borrows artwork of a round size, so that it is not drawn anew in every frame.</summary>
    public static Easel OnScreen(in Matrix4x4 matrix, in Matrix4x4 screenToClip, float pixelsPerUnit)
    {
        var (across, up) = (matrix.X.AsVector2(), matrix.Y.AsVector2());
        var isAtRest = Vector2.Distance(across, Vector2.UnitX) < Tolerance && Vector2.Distance(up, Vector2.UnitY) < Tolerance;
        var scale = Math.Max(across.Length(), up.Length()) > 1.3f ? 2 : 1;
        return new Easel(matrix * screenToClip, pixelsPerUnit * scale, isAtRest ? matrix.Translation.AsVector2() * pixelsPerUnit : null);
    }

    public static Easel InWorld(in Matrix4x4 toClip, Vector2 surfaceSize)
    {
        var longestUnit = Math.Max((toClip.X.AsVector2() * surfaceSize).Length(), (toClip.Y.AsVector2() * surfaceSize).Length());
        var density = Math.Clamp(longestUnit / 2 / Math.Max(toClip.M44, Tolerance), 1 / DensestSign, DensestSign);
        return new Easel(toClip, float.Exp2(MathF.Ceiling(float.Log2(density) * SignSizesPerOctave) / SignSizesPerOctave), null);
    }

    /// <summary>The nearest point that lies on a pixel's corner.</summary>
    public Vector2 Snap(Vector2 point) =>
        Origin is { } origin ? (Vector2.Round(origin + (point * Density) + new Vector2(Tolerance)) - origin) / Density : point;

    public Frame Snap(Frame frame) => new(Snap(frame.Min), Snap(frame.Max));

    public int ToPixels(float units) => (int)MathF.Round(units * Density);
}
