/*
 * Builds the bin's model for a grade. For picks a builder by tier, from an open pail to a lidded
 * urn. Pail and Sorting use fixed colours and so take no grade. Parts that rest on one another are
 * stacked, and the rest are placed by height.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From a bucket to an urn.</summary>
internal static class BinLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Pail(),
        1 => Pedal(grade),
        2 => Swing(grade),
        3 => Sorting(),
        _ => Urn(grade),
    };

    /// <summary>
    /// The paper balls are centred at 0.31, above the 0.28 rim, so the pail looks full.
    /// </summary>
    private static Model Pail() => Model.Of(
        Bowl(0.16f, 0.28f, Steel, Slate),
        Model.Ring(2, _ => Ball(0.06f, 4).At(0, 0.31f, 0.055f)).In(Paper));

    private static Model Pedal(Grade grade) => Model.Of(
        Post(0.16f, 0.42f, 10).In(grade.Fabric),
        Tank(0.17f, 0.1f).At(y: 0.42f).In(Chrome),
        Block(0.1f, 0.03f, 0.08f).At(0, 0.02f, 0.16f).In(Ink));

    /// <summary>
    /// The lid is square in plan, so the quarter turn changes which way its gable faces but not its
    /// footprint.
    /// </summary>
    private static Model Swing(Grade grade) => Model.Stack(
        Box(0.36f, 0.58f, 0.36f).In(grade.Wood).Fronted(Inlaid(0.24f, 0.38f, grade.Metal, grade.Shade).At(y: 0.1f)),
        Pediment(0.36f, 0.16f, 0.36f).Turned(y: 90).In(grade.Metal));

    /// <summary>
    /// The same test on i colours the badge and the lid, so both must change together. Bins 0.19
    /// wide at 0.2 spacing leave a 0.01 gap.
    /// </summary>
    private static Model Sorting() => Model.Line(
        2, new(0.2f, 0, 0),
        i => Model.Stack(
            Box(0.19f, 0.7f, 0.36f).In(Porcelain)
                .Fronted(Disc(0.06f, 3).At(y: 0.46f).In(i == 0 ? Emerald : ScreenBlue), Lights(1).At(y: 0.58f)),
            Block(0.18f, 0.06f, 0.34f).In(i == 0 ? Emerald : ScreenBlue).Topped(Tile(0.08f, 0.2f).In(Ink))));

    /// <summary>
    /// The band must stay on the straight part of the wall, which has radius 0.19 from 0.36 to
    /// 0.52; it covers 0.39 to 0.49. The profile's last two points share height 0.68 and so make a
    /// flat, closed top.
    /// </summary>
    private static Model Urn(Grade grade) => Model.Stack(
        Lozenge(0.38f, 0.16f, 0.38f, 0.08f).In(Marble),
        Model.Of(
            Lathe(8, (0.13f, 0), (0.06f, 0.1f), (0.19f, 0.36f), (0.19f, 0.52f), (0.05f, 0.68f), (0, 0.68f)).In(grade.Metal),
            Band(0.185f, 0.1f).At(y: 0.39f).In(grade.Fabric),
            Gem(0.06f).At(y: 0.72f).In(grade.Accent)));
}
