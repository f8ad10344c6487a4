/*
 * Builds the sink counter model for a grade: For picks one of five builders by tier, and each
 * places the local Sink on its worktop. Plates and Splashback are further local parts shared by
 * some of the looks. In the four stacked looks the layers up to the worktop add up to 0.78, for
 * example 0.66 + 0.04 + 0.08 in Marbled, so their heights have to change together.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From a basin on legs to a fitted kitchen in marble.</summary>
internal static class SinkCounterLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Utility(grade),
        1 => Fitted(grade),
        2 => Dresser(grade),
        3 => Streamlined(grade),
        _ => Marbled(grade),
    };

    private static Model Utility(Grade grade) => Rack(
        1.3f, Fit.CounterHeight, 0.56f, 2, grade.Metal, Chrome,
        row => row == 0 ? Bucket(Red).At(x: -0.2f) : Model.Of(
            Sink(Steel, Steel).At(x: -0.25f),
            Mug(Paper).At(x: 0.3f),
            Mug(grade.Accent).At(0.45f, 0, 0.12f)));

    private static Model Fitted(Grade grade) => Model.Stack(
        Cupboard(3, 1.7f, 0.72f, 0.58f, grade.Fabric, Paper),
        Box(1.78f, 0.06f, 0.64f).In(grade.Wood)
            .Topped(Sink(Chrome, Chrome).At(x: -0.35f), Plates().At(x: 0.3f), Bottle(Lime).At(0.7f, 0, -0.15f)));

    /// <summary>
    /// The shelf is raised 0.5 to start where the splashback ends. Its discs have radius 0.11 and
    /// centres at 0.12, so they stand 0.01 clear of the board, Porcelain at even positions and
    /// Glass at odd.
    /// </summary>
    private static Model Dresser(Grade grade) => Model.Stack(
        Cupboard(4, 1.74f, 0.7f, 0.58f, grade.Wood, grade.Metal),
        Box(1.8f, 0.08f, 0.64f).In(Marble).Topped(
            Sink(Porcelain, grade.Metal).At(-0.35f, 0, 0.04f),
            Plates().At(0.4f, 0, 0.08f),
            Splashback(grade.Fabric),
            Shelving(
                1.74f, 0.42f, 0.24f, 1, grade.Wood,
                _ => Model.Line(6, new(0.26f, 0, 0), i => Disc(0.11f).At(y: 0.12f).In(i % 2 == 0 ? Porcelain : Glass)))
                .At(0, 0.5f, -0.2f)));

    /// <summary>
    /// The front is split by hand: drawers 1.14 wide centred on -0.29 end at 0.28, and the steel
    /// panel 0.54 wide centred on 0.57 starts at 0.3. Widening either one closes that 0.02 gap.
    /// </summary>
    private static Model Streamlined(Grade grade) => Model.Stack(
        Block(1.74f, 0.73f, 0.58f).In(Slate).Fronted(
            Drawers(2, 3, 1.14f, 0.66f, grade.Veneer, grade.Metal).At(-0.29f, 0.06f),
            Inlaid(0.54f, 0.63f, Chrome, Steel).Fronted(Lights(3).At(y: 0.52f)).At(0.57f, 0.06f)),
        Block(1.8f, 0.05f, 0.64f).In(grade.Wood).Topped(
            Sink(Ink, grade.Metal).At(-0.35f, 0, 0.04f),
            PotPlant(grade.Accent).At(0.65f, 0, 0.05f),
            Splashback(Glass),
            Cupboard(3, 1.76f, 0.44f, 0.28f, grade.Fabric, Paper).At(0, 0.5f, -0.17f)));

    /// <summary>
    /// The side shelves are 0.42 wide at 0.68 and so begin at 0.47, just outside the arch, whose
    /// half width is 0.45.
    /// </summary>
    private static Model Marbled(Grade grade) => Model.Stack(
        Block(1.76f, 0.66f, 0.58f).In(grade.Wood).Fronted(Panelling(4, 1.7f, 0.52f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Block(1.78f, 0.04f, 0.62f).In(grade.Metal),
        Box(1.8f, 0.08f, 0.64f).In(Marble).Topped(
            Sink(grade.Metal, grade.Metal).At(z: 0.04f),
            Arch(0.9f, 1.05f, 0.04f).In(grade.Metal)
                .Fronted(Arch(0.8f, 1, 0.02f).In(Marble).Fronted(Sunburst(0.38f).At(y: 0.52f).In(grade.Metal))).At(z: -0.3f),
            Shelving(
                0.42f, 0.9f, 0.3f, 2, grade.Wood,
                row => Model.Of(Panel(0.32f, 0.36f).At(z: -0.1f).In(Lamplight).Glowing(), Bottles(2, row)))
                .At(0.68f, 0, -0.16f).Paired()));

    private static Model Sink(Color bowl, Color tap) => Model.Of(
        Block(0.56f, 0.04f, 0.4f).In(bowl).Topped(Tile(0.46f, 0.3f).In(Water)),
        Spout(0.28f, 0.17f, 0.025f).At(z: -0.22f).In(tap));

    /// <summary>
    /// The drums are turned 90 degrees about y to stand edge-on in a row. Their lowest point is
    /// 0.13 - 0.11 = 0.02, below the block's top at 0.04, so they look slotted into it.
    /// </summary>
    private static Model Plates() => Model.Of(
        Block(0.42f, 0.04f, 0.28f).In(Slate),
        Model.Line(4, new(0.09f, 0, 0), i => Drum(0.11f, 0.02f).Turned(y: 90).At(y: 0.13f).In(i == 2 ? Gold : Porcelain)));

    /// <summary>
    /// Seven columns across 1.7 give cells about 0.24 wide, so the 0.21 panels leave porcelain
    /// showing between them as grout. The 0.5 height is relied on by Dresser and Streamlined, which
    /// hang their upper units at that level.
    /// </summary>
    private static Model Splashback(Color tiles) => Block(1.72f, 0.5f, 0.04f).In(Porcelain)
        .Fronted(Cells(7, 2, 1.7f, 0.48f, _ => Panel(0.21f, 0.21f)).At(y: 0.02f).In(tiles)).At(z: -0.3f);
}
