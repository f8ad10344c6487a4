/*
 * Builds the public's bench, from a plank with loose mats to a row of three stalls. For picks the
 * build by tier. Three of the builds hand Places a function that makes the seat for an index,
 * while the slatted bench and the pew run unbroken along their length. Boxes and slats that form a
 * seat are set their own thickness below Fit.SeatHeight, so their tops end up at that height.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Upholstery;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From a plank to theatre stalls.</summary>
internal static class GalleryBenchLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Plank(grade),
        1 => Slatted(grade),
        2 => Pew(grade),
        3 => Shells(grade),
        _ => Stalls(grade),
    };

    /// <summary>
    /// The mats are turned by -8, 1 and 10 degrees so that they look dropped rather than laid, and
    /// the middle one takes the accent colour.
    /// </summary>
    private static Model Plank(Grade grade) => Model.Of(
        Legs(1.8f, 0.33f, 0.26f, 0.03f).In(grade.Metal),
        Box(2.15f, 0.05f, 0.42f).At(y: Fit.SeatHeight - 0.05f).In(Cardboard)
            .Topped(Places(3, i => Tile(0.36f, 0.32f).Turned(y: (i * 9) - 8).In(i == 1 ? grade.Accent : grade.Fabric))));

    /// <summary>
    /// Slats 0.14 deep at steps of 0.16 leave gaps of 0.02.
    /// </summary>
    private static Model Slatted(Grade grade) => Model.Of(
        Legs(2, 0.33f, 0.4f, 0.04f).In(grade.Metal),
        Model.Line(3, new(0, 0, 0.16f), _ => Block(2.2f, 0.05f, 0.14f)).At(y: Fit.SeatHeight - 0.05f).In(grade.Wood),
        Model.Line(2, new(0, 0.18f, 0), _ => Block(2.2f, 0.13f, 0.04f)).At(0, 0.6f, -0.25f).In(grade.Fabric),
        Post(0.035f, 0.5f).At(1, 0.32f, -0.28f).Paired().In(grade.Metal));

    /// <summary>
    /// The ring repeats the panelling on the rear of the backrest. It has to happen before the move
    /// to z = -0.28, while the board is still centred on the axis; later, the copy would land on
    /// the far side of the pew. The 0.03 clears half the board's thickness of 0.025.
    /// </summary>
    private static Model Pew(Grade grade) => Model.Of(
        Arch(0.62f, 0.72f, 0.08f).Turned(y: 90).At(x: 1.1f).Paired().In(grade.Shade),
        Block(2.14f, 0.08f, 0.56f).At(y: 0.22f).In(grade.Wood),
        SideChair.Cushion(2.1f, 0.5f, 0.09f).At(z: 0.02f).In(grade.Fabric),
        Model.Of(
            Block(2.14f, 0.58f, 0.05f).In(grade.Wood),
            Model.Ring(2, _ => Panelling(3, 2.1f, 0.36f, grade.Metal, grade.Fabric).At(0, 0.16f, 0.03f)))
            .At(0, 0.28f, -0.28f),
        Block(2.2f, 0.05f, 0.09f).At(0, 0.86f, -0.28f).In(grade.Shade));

    private static Model Shells(Grade grade) => Model.Of(
        Block(0.06f, 0.24f, 0.5f).At(x: 0.9f).Paired().In(grade.Metal),
        Block(2.26f, 0.06f, 0.56f).At(y: 0.22f).In(grade.Veneer),
        Places(
            3,
            i => Model.Of(SideChair.Cushion(0.62f, 0.54f, 0.1f), Box(0.62f, 0.5f, 0.1f, 0.05f).At(0, 0.38f, -0.27f))
                .In(i == 1 ? grade.Accent : grade.Fabric)));

    /// <summary>
    /// Three seats need four armrests, as neighbours share one. At steps of 0.71 and 0.08 thick
    /// they leave 0.63 between them for a cushion of 0.6, and the outer caps end at about 1.115,
    /// inside half the footprint's width of 2.3.
    /// </summary>
    private static Model Stalls(Grade grade) => Model.Of(
        Block(2.2f, 0.2f, 0.5f).In(grade.Wood),
        Places(
            3,
            _ => Model.Of(
                SideChair.Cushion(0.6f, 0.56f, 0.18f).At(z: 0.02f).In(grade.Fabric),
                Model.Of(Arch(0.64f, 0.85f, 0.04f).In(grade.Metal), Arch(0.56f, 0.8f, 0.09f).In(grade.Fabric))
                    .At(0, 0.2f, -0.28f))),
        Model.Line(
            4, new(0.71f, 0, 0),
            _ => Block(0.08f, 0.56f, 0.56f).In(grade.Wood).Topped(Block(0.1f, 0.04f, 0.58f).In(grade.Metal))));
}
