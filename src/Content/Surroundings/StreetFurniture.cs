/*
 * Builds pavement objects as models round their own origin, for callers to turn and place. In
 * Lamp, the closing In is meant for the parts with no colour yet, so the lamplight has to be
 * coloured before it.
 */
namespace BillableHours.Content.Surroundings;

/// <summary>What stands about on a pavement.</summary>
internal static class StreetFurniture
{
    public static Model Lamp() => Model.Of(
        Cone(0.14f, 0.07f, 0.5f, 6),
        Cylinder(0.05f, 2.6f, 5),
        Cone(0.13f, 0.22f, 0.38f, 4).At(y: 2.6f).In(Palette.Lamplight).Glowing(),
        Cone(0.3f, 0, 0.22f, 4).At(y: 2.98f)).In(Palette.Ink);

    /// <summary>
    /// The back rest is on the -Z side, so the seat faces +Z until a caller turns it.
    /// </summary>
    public static Model Bench() => Model.Of(
        Model.Line(3, new(0, 0, 0.15f), _ => Block(1.6f, 0.05f, 0.12f)).At(y: 0.36f).In(Palette.Oak),
        Model.Line(2, new(0, 0.17f, 0), _ => Block(1.6f, 0.13f, 0.05f)).At(0, 0.6f, -0.24f).In(Palette.Oak),
        Model.Of(Block(0.07f, 0.36f, 0.44f), Block(0.07f, 0.8f, 0.05f).At(z: -0.29f)).At(x: 0.65f).Paired().In(Palette.Ink));

    public static Model PostBox() => Model.Of(
        Lathe(8, (0.26f, 0), (0.24f, 0.9f), (0.29f, 0.92f), (0.2f, 1.08f), (0, 1.13f)).In(Palette.Red),
        Block(0.2f, 0.05f, 0.05f).At(0, 0.72f, 0.22f).In(Palette.Ink));

    /// <summary>
    /// Pickets keep a fixed step of 0.4, so their number rounds down: length 5 gives 12 pickets
    /// spanning 4.4.
    /// </summary>
    public static Model Fence(float length) => Model.Of(
        Model.Line((int)(length / 0.4f), new(0.4f, 0, 0), _ => Block(0.15f, 0.75f, 0.04f)),
        Block(length, 0.08f, 0.03f).At(0, 0.45f, -0.035f)).In(Palette.Paper);

    /// <summary>
    /// The step is stretched so that posts land on both ends: length 10 gives 6 gaps, 7 posts and a
    /// step of 1.67. The length must be at least 1.5, or the number of gaps is zero.
    /// </summary>
    public static Model Railing(float length, Color color) => Model.Of(
        Model.Line((int)(length / 1.5f) + 1, new(length / (int)(length / 1.5f), 0, 0), _ => Block(0.07f, 0.8f, 0.07f)),
        Block(length, 0.06f, 0.1f).At(y: 0.8f),
        Block(length, 0.04f, 0.04f).At(y: 0.42f)).In(color);

    public static Model CafeTable(Color parasol) => Model.Of(
        Cylinder(0.5f, 0.05f, 8).At(y: 0.62f).In(Palette.Paper),
        Cylinder(0.035f, 1.9f, 4).In(Palette.Ink),
        Cone(1.15f, 0, 0.45f, 6).At(y: 1.75f).In(parasol),
        Model.Ring(3, _ => Cylinder(0.2f, 0.38f, 6).At(z: 0.8f)).In(Palette.Oak));
}
