/*
 * Builds the shape of a towel shelf for a grade, from a carton of rolls to a marble and metal
 * stand. For chooses a look by tier, and the looks fill their shelves with Model.Line, which
 * centres its copies on the origin, so the goods stay in the middle when their number changes.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From spare rolls to a spa's linen press.</summary>
internal static class TowelShelfLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Spares(),
        1 => Open(grade),
        2 => Press(grade),
        3 => Heated(grade),
        _ => Spa(grade),
    };

    /// <summary>
    /// Stack puts each row on the highest point of those below, so three, two and one rolls form a
    /// pyramid.
    /// </summary>
    private static Model Spares() => Carton(0.56f, 0.3f, 0.34f).Topped(Model.Stack(Rolls(3), Rolls(2), Rolls(1)));

    /// <summary>
    /// Row 0 holds rolls. The other rows hold two piles at x -0.16 and 0.16, of two and three
    /// towels.
    /// </summary>
    private static Model Open(Grade grade) => Rack(
        0.72f, 0.86f, 0.34f, 3, grade.Shade, grade.Wood,
        row => row == 0 ? Rolls(3) : Model.Line(2, new(0.32f, 0, 0), i => Towels(2 + i, row == 1 ? grade.Fabric : grade.Accent)));

    private static Model Press(Grade grade) => Model.Stack(
        Cupboard(2, 0.78f, 0.55f, 0.38f, grade.Wood, grade.Metal),
        Shelving(0.74f, 0.8f, 0.34f, 2, grade.Wood, row => Model.Line(2, new(0.3f, 0, 0), _ => Towels(3 + row, grade.Fabric))),
        Box(0.8f, 0.07f, 0.4f).In(grade.Shade));

    /// <summary>
    /// The line steps sideways and upwards at once and is centred in both, hence the lift of 0.77.
    /// The first towel hangs at x -0.08 from 0.46 to 0.92, the second at x 0.08 from 1.08 to 1.54,
    /// so they do not overlap.
    /// </summary>
    private static Model Heated(Grade grade) => Model.Of(
        Block(0.78f, 0.06f, 0.38f).In(Porcelain),
        Post(0.03f, 1.55f, 6).At(x: 0.34f).Paired().In(grade.Metal),
        Cells(1, 6, 1, 1.44f, _ => Block(0.68f, 0.035f, 0.035f)).At(y: 0.3f).In(Orange).Glowing(0.6f),
        Model.Line(
            2, new(0.16f, 0.62f, 0),
            i => Block(0.42f, 0.46f, 0.09f).In(i == 0 ? grade.Fabric : grade.Accent)
                .Fronted(Panel(0.42f, 0.06f).At(y: 0.08f).In(Paper))).At(y: 0.77f));

    private static Model Spa(Grade grade) => Model.Of(
        Arch(0.8f, 1.75f, 0.05f).In(grade.Metal).Fronted(Arch(0.7f, 1.7f, 0.01f).In(grade.Wood)).At(z: -0.17f),
        Block(0.78f, 0.4f, 0.34f).In(Marble).Topped(Model.Line(2, new(0.32f, 0, 0), _ => Towels(3, grade.Fabric))).At(z: 0.03f),
        Block(0.72f, 0.04f, 0.3f).In(grade.Metal).Topped(
            Model.Line(4, new(0.16f, 0, 0), i => Drum(0.075f, 0.24f, 6).At(y: 0.07f).In(i % 2 == 0 ? Paper : grade.Accent)))
            .At(0, 0.8f, 0.02f),
        Block(0.72f, 0.04f, 0.3f).In(grade.Metal).Topped(Bottle(Pink), OrbLamp(grade.Metal, 0.06f).At(x: 0.22f).Paired())
            .At(0, 1.15f, 0.02f));
}
