/*
 * Builds a table in five styles by the tier of the grade, with tops 1.7 to 1.8 wide. Tops are hung
 * from Fit.DeskHeight, while legs and aprons use fixed heights, so check those if the constant
 * changes. Drawers, screens and ornament face +Z, and WithChairs adds two seats on the opposite
 * side.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>A long table for two to work at side by side.</summary>
public static class WorkTable
{
    /// <summary>
    /// Tiers other than 0 to 3 get the columned table.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Trestle(grade),
        1 => Aproned(grade),
        2 => Carved(grade),
        3 => Slab(grade),
        _ => Columned(grade),
    };

    /// <summary>
    /// Side chairs have their backs at negative Z, so at z -0.75 they face the table without being
    /// turned.
    /// </summary>
    public static Model WithChairs(this Model table, Grade grade) => Model.Of(
        table,
        SideChair.For(grade).At(0.45f, 0, -0.75f).Paired());

    private static Model Trestle(Grade grade) => Model.Of(
        Legs(1.5f, 0.63f, 0.6f, 0.028f).In(grade.Metal),
        Top(1.7f, 0.05f).In(grade.Wood));

    /// <summary>
    /// The legs end at 0.55, within the apron that spans 0.5 to 0.62, which covers their open tops.
    /// </summary>
    private static Model Aproned(Grade grade) => Model.Of(
        Legs(1.56f, 0.55f, 0.6f, 0.05f).In(grade.Shade),
        Block(1.62f, 0.12f, 0.66f).In(grade.Shade).Fronted(Drawers(2, 1, 1.4f, 0.12f, grade.Fabric, Paper).At(y: 0.02f))
            .At(y: 0.5f),
        Top(1.76f, 0.06f).In(grade.Wood));

    /// <summary>
    /// The board is sunk by 0.008 before the two inlays are laid on it. The metal tile is 0.06
    /// larger than the fabric one each way and shows as a 0.03 border.
    /// </summary>
    private static Model Carved(Grade grade) => Model.Of(
        CarvedLegs(1.56f, 0.5f, 0.58f).In(grade.Shade),
        Block(1.68f, 0.12f, 0.68f).In(grade.Shade).Fronted(Drawers(3, 1, 1.6f, 0.12f, grade.Wood, grade.Metal).At(y: 0.02f))
            .At(y: 0.48f),
        Top(1.8f, 0.085f).At(y: -0.008f).In(grade.Wood)
            .Topped(Tile(1.62f, 0.62f).In(grade.Metal).Topped(Tile(1.56f, 0.56f).In(grade.Fabric))));

    /// <summary>
    /// The screen is 1.52 wide, exactly the distance between the inner faces of the side slabs: 2 *
    /// (0.8 - 0.04).
    /// </summary>
    private static Model Slab(Grade grade) => Model.Of(
        Block(0.08f, 0.6f, 0.72f).At(x: 0.8f).Paired().In(grade.Wood),
        Block(1.52f, 0.34f, 0.03f).In(grade.Fabric).Fronted(Panel(1.52f, 0.04f).At(y: 0.05f).In(Lamplight).Glowing())
            .At(0, 0.26f, 0.32f),
        Top(1.8f, 0.08f).In(grade.Veneer));

    /// <summary>
    /// AtCorners takes half distances, so the pillars stand 1.52 by 0.54 apart. The two slabs of
    /// 0.06 make up the 0.12 taken from the desk height, so change them together.
    /// </summary>
    private static Model Columned(Grade grade) => Model.Of(
        Pillar(0.07f, 0.56f).AtCorners(0.76f, 0.27f).In(Marble),
        Block(1.32f, 0.4f, 0.04f).In(grade.Wood).Fronted(Sunburst(0.32f).At(y: 0.03f).In(grade.Metal)).At(0, 0.16f, 0.28f),
        Model.Stack(Lozenge(1.8f, 0.06f, 0.8f, 0.08f).In(grade.Metal), Lozenge(1.72f, 0.06f, 0.72f, 0.08f).In(grade.Wood))
            .At(y: Fit.DeskHeight - 0.12f));

    /// <summary>
    /// Subtracting the thickness keeps the upper surface at desk height for thin and thick boards
    /// alike.
    /// </summary>
    private static Model Top(float width, float thickness) => Box(width, thickness, 0.78f).At(y: Fit.DeskHeight - thickness);
}
