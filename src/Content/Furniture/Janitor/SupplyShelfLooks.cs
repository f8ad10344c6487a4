/*
 * Builds the supply shelf's model for a given grade. For chooses a look by tier, and the shelved
 * looks hand Rack or Shelving a function that returns the contents for a row number. Stock is that
 * function for two of them, while the top tier fills its rows inline. The lowest look is loose
 * boxes and ignores the grade.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a few boxes to an apothecary of polish.</summary>
internal static class SupplyShelfLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Boxes(),
        1 => Racked(grade),
        2 => Stocked(grade),
        3 => Dispensing(grade),
        _ => Apothecary(grade),
    };

    private static Model Boxes() => Model.Of(
        Model.Stack(Carton(0.5f, 0.34f, 0.42f), Carton(0.38f, 0.26f, 0.36f).Turned(y: 10)).At(x: -0.35f),
        Carton(0.46f, 0.26f, 0.4f).Topped(Bottles(2)).At(x: 0.2f),
        Bottle(Lime, 0.34f).Scaled(1.6f, 1, 1.6f).At(0.58f, 0, 0.1f));

    private static Model Racked(Grade grade) => Rack(1.3f, 1, 0.44f, 3, grade.Metal, grade.Wood, row => Stock(row));

    /// <summary>
    /// The unit is moved 0.14 left, which puts its right edge at 0.46 and leaves floor for the mop
    /// at 0.62. Stock is shrunk to 0.92 because these shelves are 1.2 wide, against 1.3 for the
    /// rack.
    /// </summary>
    private static Model Stocked(Grade grade) => Model.Of(
        Shelving(1.2f, 1.6f, 0.44f, 4, grade.Wood, row => Stock(row).Scaled(0.92f).At(z: 0.04f)).At(x: -0.14f),
        Mop(grade.Fabric).At(0.62f, 0, 0.05f));

    /// <summary>
    /// The four dispensers take the odd Bright indices 1, 3, 5 and 7.
    /// </summary>
    private static Model Dispensing(Grade grade) => Model.Stack(
        Box(1.48f, 0.7f, 0.48f).In(Porcelain).Fronted(Drawers(3, 2, 1.42f, 0.6f, grade.Fabric, Paper).At(y: 0.06f)),
        Model.Of(
            Block(1.44f, 0.9f, 0.06f).At(z: -0.2f).In(Slate),
            Model.Line(
                4, new(0.34f, 0, 0),
                i => Model.Stack(
                    Cone(0.03f, 0.12f, 0.12f, 6).In(Chrome),
                    Post(0.12f, 0.4f, 6).In(Bright((i * 2) + 1)).Glowing(0.7f),
                    Cylinder(0.13f, 0.05f, 6).In(Chrome)))
                .At(0, 0.28f, -0.04f),
            Bottles(3).At(z: 0.1f)));

    /// <summary>
    /// Colours shift by two per row: vases use Bright 0 to 3, then 2 to 5, then 4 to 7, so no
    /// column repeats a colour. The pillars at 0.68 clear the shelf's 0.6 half width.
    /// </summary>
    private static Model Apothecary(Grade grade) => Model.Stack(
        Block(1.5f, 0.55f, 0.48f).In(grade.Wood).Fronted(Drawers(5, 2, 1.44f, 0.46f, grade.Fabric, grade.Metal).At(y: 0.06f)),
        Model.Of(
            Shelving(
                1.2f, 1.15f, 0.38f, 3, grade.Wood,
                row => Model.Of(
                    Panel(1.08f, 0.32f).At(z: -0.02f).In(Lamplight).Glowing(0.8f),
                    Model.Line(4, new(0.26f, 0, 0), i => Vase(0.26f).In(Bright(i + (row * 2)))).At(z: 0.08f))),
            Pillar(0.055f, 1.15f).At(0.68f, 0, 0.12f).Paired().In(grade.Metal)),
        Pediment(1.5f, 0.26f, 0.42f).In(grade.Metal));

    /// <summary>
    /// Parity picks the left side and row 2 alone gets towels on the right. So row 0 is carton and
    /// bottles, row 1 rolls and bottles, row 2 carton and towels, and row 3 rolls and bottles
    /// again.
    /// </summary>
    private static Model Stock(int row) => Model.Of(
        (row % 2 == 0 ? Carton(0.4f, 0.26f, 0.32f) : Model.Stack(Rolls(3), Rolls(2))).At(x: -0.3f),
        (row == 2 ? Towels(3, Gold) : Bottles(3, row)).At(x: 0.3f));
}
