/*
 * Builds the solar inverter's model for a grade. For picks a builder by tier, and the first three
 * builders share Collector, which draws a framed panel of six dark cells; Sunflower makes petals
 * of its own instead. Panels are tilted first and then moved into place, so the offsets position a
 * panel that already leans.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From one panel to a golden sunflower.</summary>
internal static class SolarInverterLooks
{
    /// <summary>
    /// Tier 1 is the lowest this piece is offered at, so the first arm takes everything up to 1 and
    /// there is no separate look for 0.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Propped(grade),
        2 => Roofed(grade),
        3 => Tracking(grade),
        _ => Sunflower(grade),
    };

    private static Model Propped(Grade grade) => Model.Of(
        Collector(0.7f, 0.7f, Chrome).Turned(x: -40).At(0, 0.03f, 0.25f),
        Block(0.4f, 0.36f, 0.14f).At(z: -0.18f).In(grade.Fabric));

    private static Model Roofed(Grade grade) => Model.Of(
        Box(0.6f, 0.6f, 0.44f).In(grade.Fabric).Fronted(Gauge(0.12f, grade.Metal).At(y: 0.36f), Lights(3).At(y: 0.12f)),
        Post(0.05f, 0.3f).At(y: 0.6f).In(grade.Metal),
        Collector(0.96f, 0.74f, grade.Metal).Turned(x: -55).At(0, 0.7f, 0.3f));

    private static Model Tracking(Grade grade) => Model.Of(
        Cone(0.3f, 0.16f, 0.6f, 8).In(Porcelain),
        Band(0.24f, 0.06f).At(y: 0.26f).In(Neon).Glowing(),
        Post(0.04f, 0.65f).At(y: 0.6f).In(grade.Metal),
        Cells(2, 2, 1, 1.1f, _ => Collector(0.46f, 0.5f, Porcelain)).Turned(x: -25).At(0, 0.72f, 0.3f));

    /// <summary>
    /// Petals and centre are grouped so that one turn tilts the whole head. A petal 0.32 long
    /// centred at 0.33 starts at 0.17, the ball's radius, and the head sits at 1.35, where the post
    /// ends (0.4 + 0.95).
    /// </summary>
    private static Model Sunflower(Grade grade) => Model.Of(
        Lozenge(0.7f, 0.4f, 0.6f, 0.15f).In(grade.Wood).Fronted(Bolt(0.28f).At(y: 0.06f).In(Neon).Glowing()),
        Post(0.05f, 0.95f, 6).At(y: 0.4f).In(grade.Metal),
        Model.Of(
            Model.Ring(
                8,
                _ => Lozenge(0.2f, 0.03f, 0.32f, 0.07f).In(grade.Metal).Topped(Tile(0.13f, 0.2f).In(ScreenBlue)).At(z: 0.33f)),
            Ball(0.17f).Scaled(1, 0.5f, 1).In(Lamplight).Glowing())
            .Turned(x: 55).At(0, 1.35f, 0.03f));

    /// <summary>
    /// Cells are cut a little smaller than their share so the frame shows between them: at 0.7 wide
    /// a share is 0.22 and a cell about 0.198. Width must stay above 0.105 and height above 0.09,
    /// or the cell size falls to zero or less.
    /// </summary>
    private static Model Collector(float width, float height, Color frame) => Block(width, height, 0.04f).In(frame)
        .Fronted(
            Cells(3, 2, width - 0.04f, height - 0.04f, _ => Panel((width / 3) - 0.035f, (height / 2) - 0.045f)).At(y: 0.035f)
                .In(Navy));
}
