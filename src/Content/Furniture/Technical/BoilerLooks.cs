/*
 * Builds the boiler for a grade, one design per tier. For picks the builder, and just the highest
 * design reads the grade; the others have fixed colours. Most parts share the vertical axis of the
 * vessel, so gauges and fire doors are pushed out in z by about its radius to show on the surface.
 * Fire is shared by the three designs with a visible grate.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From a pot-bellied stove to a gilded steam works.</summary>
internal static class BoilerLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Stove(),
        1 => Lagged(),
        2 => Copper(),
        3 => HeatPump(),
        _ => SteamWorks(grade),
    };

    /// <summary>
    /// The lathe pairs are radius and height, swelling to 0.3 at height 0.4 and closing at radius
    /// 0. The profile starts at 0.12, slightly below the tops of the 0.14 legs, so the body meets
    /// them.
    /// </summary>
    private static Model Stove() => Model.Of(
        Legs(0.3f, 0.14f, 0.3f).In(Ink),
        Lathe(8, (0.2f, 0.12f), (0.3f, 0.4f), (0.2f, 0.72f), (0, 0.72f)).In(Slate),
        Fire(0.2f).At(0, 0.3f, 0.285f),
        Spout(0.6f, 0.25f, 0.06f).Turned(y: 180).At(y: 0.7f).In(Steel));

    /// <summary>
    /// The two bands lie 0.275 either side of 0.5, at 0.225 and 0.775. The gauge's z equals the
    /// tank's radius of 0.32; change both together.
    /// </summary>
    private static Model Lagged() => Model.Of(
        Tank(0.32f, 1.25f).In(Red),
        Model.Line(2, new(0, 0.55f, 0), _ => Band(0.32f)).At(y: 0.5f).In(Paper),
        Gauge(0.1f, Chrome).At(0, 0.55f, 0.32f),
        Spout(1, 0.14f, 0.035f).Turned(y: -90).At(x: 0.41f).In(Chrome),
        Post(0.05f, 0.25f, 6).At(y: 1.2f).In(Chrome));

    /// <summary>
    /// The tank stands on the 0.42 firebox and ends at 1.47, so the flue starting at 1.42 is sunk
    /// 0.05 into it.
    /// </summary>
    private static Model Copper() => Model.Of(
        Box(0.8f, 0.42f, 0.8f).In(Slate).Fronted(Fire(0.36f).At(y: 0.1f)),
        Tank(0.36f, 1.05f).At(y: 0.42f).In(Terracotta),
        Model.Line(2, new(0, 0.55f, 0), _ => Band(0.36f)).At(y: 0.85f).In(Brass),
        Gauge(0.13f, Brass).At(0, 0.88f, 0.36f),
        Cylinder(0.08f, 0.35f, 6).At(y: 1.42f).In(Ink),
        Hoop(0.12f, 0.025f, 8).Turned(y: 90).At(0.4f, 0.85f).In(Red));

    /// <summary>
    /// The tanks lie 0.18 behind and in front of the centre, the blue one at the back. The casing's
    /// right side is at 0.10 and the tanks begin at 0.13, so they stand clear of it.
    /// </summary>
    private static Model HeatPump() => Model.Of(
        Box(0.54f, 1.6f, 0.7f, 0.06f).In(Porcelain).Fronted(
            Chart(0.34f, 0.24f).At(y: 1.15f),
            Disc(0.2f, 12).At(y: 0.6f).In(Slate).Fronted(Vents(4, 0.26f, 0.28f).At(y: 0.48f).In(Chrome))).At(x: -0.17f),
        Model.Line(
            2, new(0, 0, 0.36f),
            i => Model.Of(Tank(0.15f, 0.9f), Spout(1.3f, 0.2f, 0.035f).Turned(y: -90)).In(i == 0 ? ScreenBlue : Red))
            .At(x: 0.28f));

    /// <summary>
    /// The last profile point drops from height 2 to 1.95 at the axis, which leaves a shallow
    /// hollow in the chimney top. Gauges sit on the main directions and the glass posts on the
    /// diagonals, about 0.42 out, so the two rings of four alternate around the vessel.
    /// </summary>
    private static Model SteamWorks(Grade grade) => Model.Of(
        Lozenge(0.9f, 0.45f, 0.88f, 0.18f).In(grade.Wood).Fronted(Fire(0.42f).At(y: 0.08f)),
        Lathe(10, (0.26f, 0.45f), (0.4f, 0.8f), (0.4f, 1.1f), (0.12f, 1.45f), (0.08f, 1.85f), (0.15f, 2), (0, 1.95f))
            .In(grade.Metal),
        Band(0.4f, 0.22f).At(y: 0.84f).In(grade.Fabric),
        Model.Ring(4, _ => Gauge(0.11f, Marble).At(0, 0.95f, 0.41f)),
        Model.Ring(
            4,
            _ => Post(0.035f, 0.9f, 5).In(Glass).Topped(Gem(0.07f).At(y: 0.04f).In(grade.Metal)).At(0.3f, 0.45f, 0.3f)));

    /// <summary>
    /// Proportions follow the width: 0.36 gives an opening 0.234 high with bars across 0.288.
    /// Glowing comes before Fronted, so it is applied to the fire and not to the bars.
    /// </summary>
    private static Model Fire(float width) =>
        Inlaid(width, width * 0.65f, Ink, Orange).Glowing().Fronted(Stripes(3, width * 0.8f, width * 0.65f).In(Ink));
}
