namespace BillableHours.Engine.Tweening;

/// <summary>A smooth path through points. The first and the last only steer its ends.</summary>
public sealed class Spline(params Vector3[] points)
{
    public Vector3 PointAt(float fraction)
    {
        var sections = points.Length - 3;
        var along = Math.Clamp(fraction, 0, 1) * sections;
        var i = Math.Min((int)along, sections - 1);
        var t = along - i;
        var (a, b, c, d) = (points[i], points[i + 1], points[i + 2], points[i + 3]);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}
