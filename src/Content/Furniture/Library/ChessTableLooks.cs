/*
 * Builds the chess table model for a grade: For picks one of five builders by tier, and each
 * supplies a stand and a top. All five then lay out the game with Board and Sides, which share a
 * square size of 0.135. Where a look scales the board up by 1.2 it scales the men by the same
 * amount, so that they stay on their squares.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From draughts on a box to gold against marble.</summary>
internal static class ChessTableLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Draughts(),
        1 => Cafe(grade),
        2 => Pedestal(grade),
        3 => Lit(grade),
        _ => Regal(grade),
    };

    /// <summary>
    /// The small lifts of 0.006 and 0.012 keep the board clear of the carton and the pieces clear
    /// of the board.
    /// </summary>
    private static Model Draughts() => Carton(0.56f, 0.42f, 0.56f)
        .Topped(Board(Manila, Red).Scaled(0.9f).At(y: 0.006f), Sides(Cylinder(0.04f, 0.03f, 5), Paper, Ink).At(y: 0.012f));

    private static Model Cafe(Grade grade) => Model.Stack(
        TaperedLegs(0.5f, 0.55f, 0.5f).In(grade.Shade),
        Box(0.7f, 0.05f, 0.7f).In(grade.Wood).Topped(Board(Paper, grade.Fabric), Sides(Man(0.12f), Paper, Ink)));

    private static Model Pedestal(Grade grade) => Model.Stack(
        Lathe(8, (0.3f, 0), (0.06f, 0.12f), (0.12f, 0.34f), (0.05f, 0.56f)).In(grade.Shade),
        Lozenge(0.8f, 0.08f, 0.8f, 0.12f).In(grade.Wood)
            .Topped(Tile(0.6f, 0.6f).In(grade.Metal).Topped(Board(Manila, grade.Shade), Sides(Man(0.18f), Paper, grade.Fabric))));

    private static Model Lit(Grade grade) => Model.Stack(
        Cone(0.2f, 0.42f, 0.58f, 4).In(grade.Veneer),
        Block(0.74f, 0.05f, 0.74f).In(Ink).Topped(
            Board(Glass, ScreenBlue).Scaled(1.2f).Glowing(),
            Sides(Gem(0.06f).Scaled(1, 1.8f, 1).At(y: 0.11f), grade.Accent, Paper).Scaled(1.2f)));

    private static Model Regal(Grade grade) => Model.Stack(
        Pillar(0.06f, 0.5f).AtCorners(0.28f, 0.28f).In(Marble),
        Lozenge(0.8f, 0.08f, 0.8f, 0.06f).In(grade.Metal),
        Block(0.72f, 0.04f, 0.72f).In(grade.Fabric).Topped(
            Board(Marble, grade.Wood).Scaled(1.2f),
            Sides(Model.Stack(Man(0.22f), Gem(0.04f).At(y: 0.02f)), grade.Metal, Marble).Scaled(1.2f)));

    /// <summary>
    /// Lays eight dark squares over a light tile to make a 4 by 4 chequer. i / 2 is the row, i % 2
    /// * 2 picks the first or second dark square in it, and i / 2 % 2 shifts odd rows along by one.
    /// For i = 3 that is column 3, row 1, at x 0.2025 and z -0.0675.
    /// </summary>
    private static Model Board(Color light, Color dark) => Tile(0.54f, 0.54f).In(light).Topped(
        Model.Of(
            Enumerable.Range(0, 8)
                .Select(i => Tile(0.135f, 0.135f).At(((i % 2 * 2) + (i / 2 % 2) - 1.5f) * 0.135f, 0, ((i / 2) - 1.5f) * 0.135f)))
            .In(dark));

    /// <summary>
    /// Points are radius and height. Heights scale with the argument but radii do not, so a taller
    /// man is also slimmer.
    /// </summary>
    private static Model Man(float height) =>
        Lathe(4, (0.055f, 0), (0.018f, height * 0.65f), (0.045f, height * 0.82f), (0, height));

    /// <summary>
    /// The ring turns the second line to face the first. Three men stand on the outer row near 0.2,
    /// and man 1 is one square forward at 0.0675.
    /// </summary>
    private static Model Sides(Model man, Color near, Color far) => Model.Ring(
        2,
        side => Model.Line(4, new(0.135f, 0, 0), i => man.At(z: i == 1 ? 0.0675f : 0.2f)).In(side == 0 ? near : far));
}
