/*
 * Mixes colours channel by channel, alpha included, without limiting the results; only packing
 * into bytes clamps them.
 */
namespace BillableHours.Engine.Graphics;

/// <summary>An sRGB colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Transparent white, not black, so fading white towards it changes alpha alone.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits; alpha is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black borrows this alpha, so transparency stays put.
    /// </summary>
    public Color Darker(float amount = 0.2f) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount = 0.2f) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
