/*
 * Builds cars and boats as models, with the variety picking the paint by remainder, so it must not
 * be negative. Road relies on the noses pointing to +X when it turns cars to their heading.
 */
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>Cars and boats, with their noses towards +X.</summary>
internal static class Vehicles
{
    /// <summary>
    /// The paint comes last and is meant for the parts without a colour; glass, wheels and lights
    /// get theirs first.
    /// </summary>
    public static Model Car(int variety) => Model.Of(
        Box(3.3f, 0.6f, 1.5f, bevel: 0.15f).At(y: 0.2f),
        Prism(1.26f, (-1.25f, 0), (0.9f, 0), (0.4f, 0.5f), (-0.95f, 0.5f)).At(y: 0.79f).In(Palette.Glass),
        Box(1.5f, 0.09f, 1.34f, bevel: 0.04f).At(-0.27f, 1.27f),
        Block(0.1f, 0.5f, 1.3f).At(-0.25f, 0.79f),
        Wheel().AtCorners(1.05f, 0.68f),
        BothSides(Block(0.06f, 0.15f, 0.28f).At(1.64f, 0.47f, 0.42f)).In(Palette.Lamplight).Glowing(),
        BothSides(Block(0.06f, 0.12f, 0.28f).At(-1.64f, 0.5f, 0.42f)).In(Palette.Red).Glowing())
        .In(Cycle(variety, Palette.Gold, Palette.Red, Color.Hex(0x5B8FD0), Palette.Paper, Palette.Teal));

    /// <summary>
    /// Hull and deck are outlines seen from above, so each is turned to lie flat before it is
    /// raised.
    /// </summary>
    public static Model Boat(int variety) => Model.Of(
        Prism(0.6f, (-2.2f, -0.8f), (1.1f, -0.9f), (2.7f, 0), (1.1f, 0.9f), (-2.2f, 0.8f)).Turned(x: 90).At(y: 0.2f)
            .In(Cycle(variety, Palette.Red, Palette.Paper, Palette.Trim)),
        Prism(0.04f, (-2.05f, -0.66f), (1.05f, -0.76f), (2.35f, 0), (1.05f, 0.76f), (-2.05f, 0.66f)).Turned(x: 90).At(y: 0.52f)
            .In(Palette.Oak),
        Block(1.5f, 0.55f, 1).At(-0.5f, 0.5f).In(Palette.Glass),
        Box(1.7f, 0.12f, 1.16f).At(-0.5f, 1.05f).In(Palette.Paper));

    /// <summary>
    /// Lowering by half the tyre's width centres it before the turn lays the axle along Z; the lift
    /// to axle height has to follow the turn.
    /// </summary>
    private static Model Wheel() => Model.Of(
        Cylinder(0.31f, 0.22f, 8).In(Palette.Ink),
        Cylinder(0.15f, 0.24f, 5).In(Palette.Steel.Lighter(0.4f))).At(y: -0.11f).Turned(x: 90).At(y: 0.3f);

    private static Model BothSides(Model part) => Model.Of(part, part.Scaled(1, 1, -1));
}
