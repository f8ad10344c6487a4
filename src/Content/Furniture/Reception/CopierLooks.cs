/*
 * Builds the copier model for a grade, with one arrangement per tier. For switches on the tier and
 * hands the grade to one builder, which sizes its shapes with literals and takes some finishes
 * from the grade. Parts in Model.Stack rest on one another in the order written, while those in
 * Model.Of share one origin and need explicit offsets. The two middle floor-standing builders also
 * share Trays for their output side.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From a fax on a stool to a printing works.</summary>
internal static class CopierLooks
{
    /// <summary>
    /// Tiers 0 to 3 are matched exactly; the discard arm takes anything else, so tier 7, or even a
    /// negative tier, yields the press.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Fax(grade),
        1 => Desktop(grade),
        2 => Freestanding(grade),
        3 => Collating(grade),
        _ => Press(grade),
    };

    private static Model Fax(Grade grade) => Model.Stack(
        Legs(0.5f, 0.5f, 0.4f, 0.025f).In(grade.Metal),
        Block(0.64f, 0.04f, 0.52f).In(grade.Wood),
        Box(0.48f, 0.16f, 0.36f).In(Beige).Topped(
            Telephone(Beige.Darker()).Scaled(0.8f).Turned(y: 90).At(x: -0.15f),
            Block(0.22f, 0.22f, 0.01f).Turned(x: -20).At(0.08f, 0, -0.08f).In(Paper)));

    private static Model Desktop(Grade grade) => Model.Stack(
        Cupboard(2, 0.76f, 0.52f, 0.56f, grade.Wood, grade.Metal),
        Box(0.62f, 0.3f, 0.48f).In(Porcelain)
            .Fronted(Panel(0.4f, 0.07f).At(y: 0.08f).In(Ink), Lights(2).At(0.16f, 0.2f), Sheet().At(0, 0.1f, -0.04f)),
        Block(0.56f, 0.04f, 0.42f).In(grade.Fabric));

    /// <summary>
    /// The body is shifted left to make room for the trays within a width of 1: 0.72 wide at -0.13,
    /// it runs from -0.49 to 0.23, and the 0.26 wide trays at 0.35 begin near 0.22.
    /// </summary>
    private static Model Freestanding(Grade grade) => Model.Of(
        Model.Stack(
            Box(0.7f, 0.6f, 0.6f).In(Beige.Darker(0.12f)).Fronted(Drawers(1, 3, 0.66f, 0.54f, Beige, Slate).At(y: 0.05f)),
            Block(0.62f, 0.12f, 0.5f).In(Slate),
            Box(0.72f, 0.18f, 0.62f).In(Beige).Fronted(Lights(3).At(0.15f, 0.07f)),
            Block(0.6f, 0.07f, 0.44f).In(grade.Fabric).Topped(Sheet(90))).At(x: -0.13f),
        Trays(2).At(0.35f, 0.45f));

    /// <summary>
    /// The slate block is 0.36 high. Trays go to 0.42 because Trays lowers its own stack by 0.06,
    /// which brings them back to the block's top.
    /// </summary>
    private static Model Collating(Grade grade) => Model.Of(
        Model.Stack(
            Box(0.68f, 0.7f, 0.62f).In(Porcelain).Fronted(Drawers(1, 3, 0.62f, 0.6f, grade.Fabric, Chrome).At(y: 0.06f)),
            Block(0.6f, 0.14f, 0.5f).In(Ink),
            Box(0.68f, 0.2f, 0.62f).In(Porcelain).Topped(
                FlatScreen(0.4f, 0.28f, Ink, Chart).Turned(x: -25).At(z: 0.2f),
                Papers(0.08f).Turned(y: 90).At(z: -0.14f))).At(x: -0.15f),
        Block(0.26f, 0.36f, 0.56f).At(x: 0.35f).In(Slate),
        Trays(4).At(0.35f, 0.42f));

    /// <summary>
    /// Line centres its copies, so the rollers sit 0.15 either side of 0.36, at 0.21 and 0.51. With
    /// a radius of 0.14 they miss each other by 0.02 and stay under the 0.72 arches that carry
    /// their ends.
    /// </summary>
    private static Model Press(Grade grade) => Model.Stack(
        Box(1, 0.55f, 0.66f).In(grade.Wood).Fronted(Panelling(2, 0.92f, 0.38f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Model.Of(
            Arch(0.5f, 0.72f, 0.07f).Turned(y: 90).At(0.42f, 0, -0.05f).Paired().In(grade.Metal),
            Model.Line(2, new(0, 0.3f, 0), i => Drum(0.14f, 0.78f).Turned(y: 90).In(i == 0 ? Paper : grade.Fabric))
                .At(0, 0.36f, -0.05f),
            Hoop(0.22f, 0.025f).Turned(y: 90).At(0.47f, 0.42f, -0.05f).In(Ink),
            Model.Line(3, new(0.25f, 0, 0), _ => Papers(0.06f)).At(z: 0.19f)));

    /// <summary>
    /// Repeat passes the same tray count times, so the trays are identical and a count of zero
    /// gives an empty stack. Each tray's 0.09 lift opens the gap to the one below; the final -0.06
    /// trims that lift to 0.03 under the lowest tray.
    /// </summary>
    private static Model Trays(int count) => Model.Stack(
        Enumerable.Repeat(
            Block(0.26f, 0.02f, 0.36f).In(Slate).Topped(Tile(0.2f, 0.28f).In(Paper)).Turned(z: 14).At(y: 0.09f),
            count)).At(y: -0.06f);
}
