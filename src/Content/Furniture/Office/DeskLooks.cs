/*
 * Builds the desk for a grade, with For choosing one builder by tier. Each look assembles its
 * supports on the floor, hangs the top so that its upper surface lies at Fit.DeskHeight, and then
 * sets a group of small items one Model.Layer above that. Items in that group use heights relative
 * to the desk surface, so one final At lifts them together. Top, Pedestal, Blotter and Nameplate
 * are shared between looks.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a folding table to a slab of marble. The -X end is left to the computer, the +X end to the briefcase.</summary>
internal static class DeskLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Folding(grade),
        1 => SinglePedestal(grade),
        2 => Partners(grade),
        3 => Waterfall(grade),
        _ => Presidential(grade),
    };

    /// <summary>
    /// The carton and the drawer block belong to the space under the table, so they stay outside
    /// the group that is lifted to the desk surface.
    /// </summary>
    private static Model Folding(Grade grade) => Model.Of(
        Legs(1.56f, 0.61f, 0.72f, 0.04f).In(grade.Metal),
        Top(1.8f, 0.07f, 0.9f).In(grade.Wood),
        Carton(0.4f, 0.3f, 0.4f).At(x: -0.45f),
        Block(0.48f, 0.36f, 0.74f).In(grade.Metal).Fronted(Drawers(1, 2, 0.46f, 0.34f, grade.Fabric, Paper).At(y: 0.02f))
            .At(0.48f, 0.25f),
        Model.Of(BookPile(2).At(0.28f, 0, 0.24f), Blotter(grade.Metal, grade.Fabric), Mug(Red).At(-0.05f, 0, 0.3f))
            .At(y: Fit.DeskHeight + Model.Layer));

    /// <summary>
    /// Support height and top thickness are chosen as a pair: 0.61 and 0.07 here, 0.59 and 0.09 in
    /// Partners, both adding up to 0.68. Change one and the other must follow, or a gap or overlap
    /// appears under the top.
    /// </summary>
    private static Model SinglePedestal(Grade grade) => Model.Of(
        Pedestal(grade, 3, 0.48f, 0.61f, 0.78f).At(x: 0.6f),
        Block(0.06f, 0.61f, 0.76f).At(x: -0.8f).In(grade.Shade),
        Block(1.14f, 0.3f, 0.04f).At(-0.21f, 0.28f, 0.3f).In(grade.Fabric),
        Top(1.8f, 0.07f, 0.88f).In(grade.Wood),
        Model.Of(
            Sheet(-8).At(0.1f, 0, -0.2f),
            Mug(grade.Accent).At(0.36f, 0, -0.05f),
            Papers(0.05f).At(0.26f, 0, 0.25f),
            PenPot(grade.Fabric).At(0.02f, 0, 0.3f))
            .At(y: Fit.DeskHeight + Model.Layer));

    private static Model Partners(Grade grade) => Model.Of(
        Pedestal(grade, 3, 0.48f, 0.59f, 0.8f).At(x: 0.62f).Paired(),
        Block(0.78f, 0.46f, 0.05f).In(grade.Shade).Fronted(Panelling(1, 0.74f, 0.34f, grade.Metal, grade.Wood).At(y: 0.06f))
            .At(0, 0.13f, 0.32f),
        Top(1.8f, 0.09f, 0.9f).In(grade.Wood),
        Model.Of(
            Blotter(grade.Metal, Emerald.Darker(0.3f)),
            BankersLamp(grade.Metal).At(0.28f, 0, 0.3f),
            Nameplate(grade).At(-0.08f, 0, 0.38f))
            .At(y: Fit.DeskHeight + Model.Layer));

    /// <summary>
    /// The drawers hang from 0.18, the height of the legs below them, and end at 0.18 + 0.42 = 0.6,
    /// level with the side slab.
    /// </summary>
    private static Model Waterfall(Grade grade) => Model.Of(
        Box(0.12f, 0.6f, 0.88f).At(x: 0.83f).In(grade.Veneer),
        Pedestal(grade, 2, 0.52f, 0.42f, 0.74f).At(-0.56f, 0.18f),
        Legs(0.4f, 0.18f, 0.6f).At(x: -0.56f).In(grade.Metal),
        Block(1.06f, 0.36f, 0.03f).In(grade.Shade).Fronted(Stripes(8, 1.04f, 0.36f).In(grade.Fabric)).At(0.24f, 0.24f, 0.34f),
        Top(1.8f, 0.09f, 0.9f).In(grade.Veneer),
        Model.Of(
            Blotter(grade.Wood, grade.Fabric),
            OrbLamp(grade.Metal).At(0.32f, 0, 0.3f),
            PotPlant(grade.Accent).Scaled(0.8f).At(0.03f, 0, 0.32f))
            .At(y: Fit.DeskHeight + Model.Layer));

    /// <summary>
    /// The two layers of the top are 0.06 and 0.08 thick, which is why their stack starts 0.14
    /// below the desk height. It does not use Top, so that figure must be kept in step by hand.
    /// </summary>
    private static Model Presidential(Grade grade) => Model.Of(
        Model.Stack(
            Lozenge(0.56f, 0.08f, 0.86f, 0.12f).In(grade.Metal),
            Lozenge(0.5f, 0.46f, 0.8f, 0.12f).In(grade.Wood).Fronted(Stripes(3, 0.24f, 0.46f).In(grade.Metal)))
            .At(x: 0.6f).Paired(),
        Block(0.76f, 0.46f, 0.06f).In(grade.Fabric).Fronted(Sunburst(0.36f).At(y: 0.04f).In(grade.Metal)).At(0, 0.08f, 0.33f),
        Model.Stack(Lozenge(1.8f, 0.06f, 0.9f, 0.1f).In(grade.Metal), Lozenge(1.74f, 0.08f, 0.84f, 0.1f).In(Marble))
            .At(y: Fit.DeskHeight - 0.14f),
        Model.Of(
            Blotter(grade.Metal, grade.Fabric),
            Scales().Scaled(0.36f).At(0.28f, 0, 0.28f).In(grade.Metal),
            Nameplate(grade).At(-0.1f, 0, 0.35f))
            .At(y: Fit.DeskHeight + Model.Layer));

    /// <summary>
    /// Takes the thickness off the desk height to find the underside, so a top of 0.07 starts 0.07
    /// lower and any thickness still ends at the same surface.
    /// </summary>
    private static Model Top(float width, float thickness, float depth) =>
        Box(width, thickness, depth).At(y: Fit.DeskHeight - thickness);

    /// <summary>Drawers on the visitor's side too, as that is the side most often seen.</summary>
    private static Model Pedestal(Grade grade, int drawers, float width, float height, float depth) => Model.Of(
        Box(width, height, depth).In(grade.Shade),
        Model.Ring(
            2,
            _ => Drawers(1, drawers, width - 0.05f, height - 0.08f, grade.Wood, grade.Metal)
                .At(0, 0.06f, (depth / 2) + Model.Layer)));

    /// <summary>
    /// Each tile is smaller than the one beneath, so 0.62 against 0.56 leaves an edge of 0.03 at
    /// either side.
    /// </summary>
    private static Model Blotter(Color edge, Color leather) =>
        Tile(0.62f, 0.46f).In(edge).Topped(Tile(0.56f, 0.4f).In(leather).Topped(Sheet(-8).At(x: 0.05f))).At(0.1f, 0, -0.13f);

    private static Model Nameplate(Grade grade) => Framed(0.3f, 0.12f, grade.Metal, Ink, 0.04f);
}
