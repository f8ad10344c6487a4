/*
 * Holds one frame's light as plain values, taken from a Lighting by Of or mixed from two lights by
 * Lerp. Boxes are not mixed, so ContactShade, which redraws its whole plan when ShadowArea moves
 * it, does so once in a blend.
 */
using BillableHours.Desktop.Gpu;

namespace BillableHours.Desktop.World;

/// <summary>The light of one frame: a <see cref="Lighting"/>, or a blend of two.</summary>
internal readonly record struct Light(
    Vector3 SunDirection,
    Vector3 Sun,
    Vector3 Sky,
    Vector3 Bounce,
    Color Background,
    Vector3 Indoor,
    Bounds Indoors,
    float LampGlow,
    Bounds ShadowArea,
    Bounds? Floor)
{
    /// <summary>
    /// The direction is scaled to length one here, so its length in the settings has no effect on
    /// brightness.
    /// </summary>
    public static Light Of(Lighting lighting) => new(
        Vector3.Normalize(lighting.SunDirection),
        lighting.Sun.Rgb(),
        lighting.Sky.Rgb(),
        lighting.Bounce.Rgb(),
        lighting.Background,
        lighting.IndoorLight.Rgb(),
        lighting.Indoors,
        lighting.LampGlow,
        lighting.ShadowArea,
        lighting.Floor);

    /// <summary>
    /// Equal directions skip Normalize, whose rounding could change them slightly. An empty Indoors
    /// in the target keeps the old box, so the indoor light can fade within it. ShadowArea and
    /// Floor are the target's even at t = 0.
    /// </summary>
    public static Light Lerp(in Light from, in Light to, float t) => t >= 1 ? to : new(
        from.SunDirection == to.SunDirection
            ? to.SunDirection
            : Vector3.Normalize(Vector3.Lerp(from.SunDirection, to.SunDirection, t)),
        Vector3.Lerp(from.Sun, to.Sun, t),
        Vector3.Lerp(from.Sky, to.Sky, t),
        Vector3.Lerp(from.Bounce, to.Bounce, t),
        Color.Lerp(from.Background, to.Background, t),
        Vector3.Lerp(from.Indoor, to.Indoor, t),
        to.Indoors == default ? from.Indoors : to.Indoors,
        float.Lerp(from.LampGlow, to.LampGlow, t),
        to.ShadowArea,
        to.Floor);
}
