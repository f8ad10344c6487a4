/*
 * Builds the electrical board for a grade, one design per tier. For picks the builder, which lays
 * out its front from gauges, charts and two local helpers, Warning and Switches. Switches sizes
 * itself from its column and row counts, so a builder must leave room for 0.15 by 0.2 per switch.
 * Front parts are placed by height above the bottom of the surface they are attached to.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From a box on a post to a control wall.</summary>
internal static class FuseBoardLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => OnAPost(grade),
        1 => Breakers(grade),
        2 => Switchboard(grade),
        3 => Cabinets(grade),
        _ => ControlWall(grade),
    };

    /// <summary>
    /// The cable begins at height 0.74, just inside the box whose underside is at 0.72, and runs
    /// down to the slab.
    /// </summary>
    private static Model OnAPost(Grade grade) => Model.Of(
        Block(0.5f, 0.05f, 0.34f).In(Slate),
        Post(0.04f, 0.8f).In(grade.Metal),
        Box(0.46f, 0.46f, 0.16f).In(Steel).Fronted(Warning(0.26f).At(y: 0.1f)).At(y: 0.72f),
        Rod(new(0.15f, 0.74f, 0), new(0.4f, 0.02f, 0.1f), 0.02f).In(Orange));

    /// <summary>
    /// The three coloured conduits are 0.46 high, exactly the height at which the board starts. The
    /// switches fill 0.08 to 0.48 of the board, below the warning sign at 0.52.
    /// </summary>
    private static Model Breakers(Grade grade) => Model.Of(
        Block(0.07f, 1.3f, 0.3f).At(x: 0.42f).Paired().In(grade.Shade),
        Block(0.78f, 0.8f, 0.1f).In(grade.Wood)
            .Fronted(Switches(4, 2).At(y: 0.08f), Warning(0.22f).At(0.18f, 0.52f), Gauge(0.11f, Ink).At(-0.18f, 0.62f))
            .At(y: 0.46f),
        Model.Line(3, new(0.2f, 0, 0), i => Post(0.025f, 0.46f).In(Bright(i))));

    private static Model Switchboard(Grade grade) => Model.Stack(
        Cupboard(2, 1.06f, 0.55f, 0.38f, grade.Wood, grade.Metal),
        Block(1, 0.9f, 0.22f).In(Slate)
            .Fronted(Model.Line(3, new(0.3f, 0, 0), _ => Gauge(0.12f, Brass)).At(y: 0.7f), Switches(5, 2).At(y: 0.08f)),
        Model.Line(3, new(0.3f, 0, 0), _ => Cone(0.07f, 0.03f, 0.18f, 6)).In(Porcelain));

    /// <summary>
    /// The index sets the two cabinets apart: the first is porcelain with a chart, the second
    /// fabric with a warning sign. Both go at 1.15, so the lights, switches and vents beneath can
    /// be shared. A 0.54 step leaves a 0.01 seam between cabinets 0.53 wide.
    /// </summary>
    private static Model Cabinets(Grade grade) => Model.Line(
        2, new(0.54f, 0, 0),
        i => Box(0.53f, 1.65f, 0.36f).In(i == 0 ? Porcelain : grade.Fabric).Fronted(
            i == 0 ? Chart(0.4f, 0.3f).At(y: 1.15f) : Warning(0.34f).At(y: 1.15f),
            Lights(4, 0.1f).At(y: 1),
            Switches(3, 2).At(y: 0.5f),
            Vents(3, 0.38f, 0.24f).At(y: 0.12f).In(Slate)));

    /// <summary>
    /// Paired adds a mirrored copy across x. The chart is 0.36 wide at 0.24, so its inner edge is
    /// at 0.06 and the two copies do not touch.
    /// </summary>
    private static Model ControlWall(Grade grade) => Model.Stack(
        Block(1.1f, 0.6f, 0.38f).In(grade.Wood).Fronted(Switches(6, 2).At(y: 0.12f)),
        Arch(1.1f, 1.25f, 0.16f).In(grade.Metal).Fronted(
            Arch(1, 1.2f, 0.02f).In(Ink).Fronted(
                Bolt(0.55f).At(y: 0.55f).In(Neon).Glowing(),
                Chart(0.36f, 0.3f).At(0.24f, 0.14f).Paired(),
                Gauge(0.1f, grade.Metal).At(0.32f, 0.68f).Paired())));

    /// <summary>
    /// Everything scales with size: 0.26 gives a sign 0.299 wide with a bolt of 0.156 raised by
    /// about 0.02.
    /// </summary>
    private static Model Warning(float size) =>
        Pediment(size * 1.15f, size, 0.01f).In(Gold).Fronted(Bolt(size * 0.6f).At(y: size * 0.08f).In(Ink));

    /// <summary>
    /// Each plate of 0.11 by 0.16 leaves 0.04 of its cell free both ways. Where i % 3 is 1 the
    /// lever is red and low, at 0.015, and elsewhere pale and high, at 0.085; of eight switches,
    /// numbers 1, 4 and 7 are down.
    /// </summary>
    private static Model Switches(int columns, int rows) => Cells(
        columns, rows, columns * 0.15f, rows * 0.2f,
        i => Panel(0.11f, 0.16f).In(Ink)
            .Fronted(Panel(0.07f, 0.06f).At(y: i % 3 == 1 ? 0.015f : 0.085f).In(i % 3 == 1 ? Red : Paper)));
}
