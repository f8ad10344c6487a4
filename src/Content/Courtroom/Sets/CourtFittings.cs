/*
 * Models the fixed woodwork of the courtroom as properties and methods that put a new Model
 * together on each use. Court places the results: the bench and witness box at their seats, the
 * backdrop and doors on the walls, the rails in front of the gallery. Bench, WitnessBox and Doors
 * share the grade in Style, and Front supplies the panelled faces of the first two. The dais
 * heights are public because Court raises the seated actors by the same amounts.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Parts;
using BillableHours.Content.Offices.Trimmings;
using static BillableHours.Content.Furniture.Parts.Joinery;

namespace BillableHours.Content.Courtroom.Sets;

/// <summary>The joinery that is built into the courtroom. What has a seat has it at the origin, facing +Z.</summary>
public static class CourtFittings
{
    /// <summary>
    /// Court uses this as the height of the judge's mark, so the figure, the chair and the desk top
    /// rise together when it changes.
    /// </summary>
    public const float BenchDais = 0.6f;
    public const float WitnessDais = 0.35f;

    public static Grade Style { get; } = Grades.Town[2] with { Wood = Color.Hex(0x925836) };

    /// <summary>
    /// Everything on the desk stands at BenchDais + Fit.DeskHeight, which is also the height given
    /// to the front, so the objects rest on its cap.
    /// </summary>
    public static Model Bench => Model.Of(
        Box(4.2f, BenchDais, 1.5f).At(z: -0.4f).In(Style.Shade),
        Front(4.2f, BenchDais + Fit.DeskHeight, 0.7f, panels: 5).At(z: 0.68f),
        Ornaments.Crest(0.6f).At(0, 0.36f, 1.06f).In(Palette.Gold),
        Model.Of(
            Arch(0.95f, 1.55f, 0.1f).In(Style.Shade).Fronted(Arch(0.78f, 1.1f, 0.06f).At(y: 0.36f).In(Style.Fabric)).At(z: -0.36f),
            SideChair.Cushion(0.7f, 0.6f, Fit.SeatHeight).In(Style.Fabric)).At(y: BenchDais),
        Model.Of(
            Cylinder(0.09f, 0.025f, 16).At(-0.27f, 0, 0.58f).In(Palette.Oak),
            Stationery.Sheet(-8).At(0.15f, 0.004f, 0.66f),
            Stationery.BookPile(3).At(0.75f, 0, 0.66f),
            Ornaments.BankersLamp(Style.Metal).At(1.2f, 0, 0.66f).Paired()).At(y: BenchDais + Fit.DeskHeight));

    /// <summary>
    /// Panelled at the front and on both sides, with no panel at the back. The sides are 0.93 high
    /// against 0.95 for the front, so their caps lie 0.02 lower where they meet.
    /// </summary>
    public static Model WitnessBox => Model.Of(
        Box(1.3f, WitnessDais, 1.3f).In(Style.Shade),
        SideChair.For(Style).At(y: WitnessDais),
        Front(1.4f, WitnessDais + 0.6f, 0.1f, panels: 2).At(z: 0.65f),
        Front(1.2f, WitnessDais + 0.58f, 0.1f, panels: 2).Turned(y: 90).At(x: 0.65f).Paired(),
        Stationery.Microphone().At(0.4f, WitnessDais + 0.6f, 0.65f));

    /// <summary>The wall behind the judge: the crest between two columns and two banners.</summary>
    public static Model Backdrop => Model.Of(
        Block(3.2f, 3.5f, 0.16f).In(Style.Wood).Fronted(Inlaid(2.6f, 2.2f, Palette.Brass, Color.Hex(0x2F5D6B), 0.04f).At(y: 1.15f)),
        WallArt.Seal.At(0, 2.25f, 0.1f),
        Pillar(0.17f, 3.5f).At(1.7f, 0, 0.2f).Paired().In(Finishes.Marble),
        Box(4.1f, 0.18f, 0.6f).At(y: 3.5f).In(Style.Shade),
        Pediment(4.1f, 0.6f, 0.5f).At(y: 3.68f).In(Style.Wood),
        Banner.At(2.6f, 3.7f, 0.08f).Paired());

    public static Model Doors => Model.Of(
        Block(2.3f, 2.75f, 0.16f).In(Style.Shade).Fronted(
            Cells(2, 2, 2, 2.55f, _ => Inlaid(0.94f, 1.22f, Style.Wood, Style.Wood.Lighter(0.12f), 0.14f)),
            Block(0.04f, 0.4f, 0.08f).At(0.1f, 1.05f).Paired().In(Palette.Brass)),
        Pediment(2.7f, 0.45f, 0.3f).At(y: 2.75f).In(Style.Wood),
        Decor.WallClock().Scaled(1.4f).At(y: 3.4f));

    /// <summary>
    /// The origin is at the rod and the cloth hangs down from it to a point at -1.8. Hung at 3.7 in
    /// Backdrop, its tip is at 1.9.
    /// </summary>
    private static Model Banner => Model.Of(
        Prism(0.02f, (-0.42f, 0), (-0.42f, -1.5f), (0, -1.8f), (0.42f, -1.5f), (0.42f, 0)).In(Style.Fabric),
        Ornaments.Crest(0.62f).At(0, -1.15f, 0.02f).In(Palette.Gold),
        Rod(new(-0.52f, 0, 0), new(0.52f, 0, 0), 0.03f, 8).In(Palette.Brass));

    /// <summary>
    /// The number of balusters is rounded down: a length of 4.2 holds 17 at a spacing of 0.24. The
    /// end posts stand at half the length to either side.
    /// </summary>
    public static Model Rail(float length) => Model.Of(
        Model.Line((int)(length / 0.24f), new(0.24f, 0, 0), _ => Lathe(5, (0.03f, 0), (0.05f, 0.2f), (0.02f, 0.45f), (0.03f, 0.66f))),
        Box(length, 0.07f, 0.13f).At(y: 0.66f),
        Box(0.15f, 0.82f, 0.15f).At(x: length / 2).Paired()).In(Style.Wood);

    /// <summary>
    /// The cap ends exactly at the given height, and the block reaches 0.01 into it, so no gap
    /// shows. The panelling is 0.36 shorter than the whole, so the height must be well above that;
    /// the 0.95 front of the witness box leaves 0.59.
    /// </summary>
    private static Model Front(float width, float height, float depth, int panels) => Model.Of(
        Block(width, height - 0.06f, depth).In(Style.Wood)
            .Fronted(Panelling(panels, width - 0.1f, height - 0.36f, Style.Shade.Darker(), Style.Wood.Lighter(0.08f)).At(y: 0.2f)),
        Box(width + 0.05f, 0.13f, depth + 0.06f).In(Style.Shade),
        Box(width + 0.1f, 0.07f, depth + 0.1f).At(y: height - 0.07f).In(Style.Shade.Darker(0.12f)));
}
