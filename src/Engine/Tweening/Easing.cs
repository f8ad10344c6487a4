/*
 * Turns a tween's linear progress into eased progress. Apply pins both ends, then picks a family
 * function, which gives only the ease-in shape. Out and InOut mirror that shape by changing the
 * argument and the result, so a change to a family alters its mirrored curves too.
 */
namespace BillableHours.Engine.Tweening;

/// <summary>The easing curves. Each family is written once, easing in, and mirrored for the rest.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuart => Quart(t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InCirc => Circ(t),
        Ease.OutCirc => Out(Circ, t),
        Ease.InOutCirc => InOut(Circ, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// The halves meet at 0.5: with Cubic, 0.25 gives 0.0625 and 0.75 gives 0.9375.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    /// <summary>
    /// At 0 this is about 0.001, so it relies on Apply for an exact start.
    /// </summary>
    private static float Expo(float t) => float.Exp2(10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - (t * t));

    /// <summary>
    /// Swings below 0, to about -0.35 at 0.85, so the mirrored curve passes 1.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * float.CosPi((1 - t) / 0.15f);

    // A dropped ball, run backwards: each arc is half as long and a quarter as high as the next.
    private static float Bounce(float t)
    {
        var x = (1 - t) * 2.75f;
        // At t = 0.5, x is 1.375 and the result 0.25 - 0.015625, about 0.23.
        var (peak, halfWidth) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return Quad(halfWidth) - Quad(x - peak);
    }
}
