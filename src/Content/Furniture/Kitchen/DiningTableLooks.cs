/*
 * Builds the dining set for a given grade: a round table with four chairs. For joins the table
 * from Body, which chooses by tier, to a ring of SideChair models built from the same grade, so
 * both change together. Table looks combine a support with a surface at Fit.DeskHeight and lay
 * things on it with Topped. Top and Settings are the shared pieces.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>A round table and its four chairs, from a packed lunch to a banquet.</summary>
internal static class DiningTableLooks
{
    /// <summary>
    /// The chair is turned before it is moved out to 0.9, so it faces the table; the ring then
    /// repeats it on four sides.
    /// </summary>
    public static Model For(Grade grade) => Model.Of(
        Body(grade),
        Model.Ring(4, _ => SideChair.For(grade).Turned(y: 180).At(z: 0.9f)));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Canteen(grade),
        1 => Gingham(grade),
        2 => Laid(grade),
        3 => Tulip(grade),
        _ => Banquet(grade),
    };

    private static Model Canteen(Grade grade) => Model.Of(
        Legs(0.7f, 0.64f, 0.7f, 0.025f).In(grade.Metal),
        Top(0.58f, 0.04f, 8).In(grade.Wood).Topped(Mug(Paper).At(0.25f, 0, 0.2f), Carton(0.2f, 0.12f, 0.16f).At(x: -0.15f)));

    /// <summary>
    /// Nested lines give nine 0.13 squares at a 0.26 step, so the gaps equal the squares and the
    /// pattern spans 0.65 of the 0.78 cloth. The cloth's corners lie about 0.55 from the centre,
    /// inside the 0.6 top.
    /// </summary>
    private static Model Gingham(Grade grade) => Model.Of(
        Stem(0.3f, 0.62f, 0.05f).In(grade.Shade),
        Top(0.6f, 0.06f, 12).In(grade.Wood).Topped(
            Tile(0.78f, 0.78f).In(Paper).Topped(
                Model.Line(3, new(0.26f, 0, 0), _ => Model.Line(3, new(0, 0, 0.26f), _ => Tile(0.13f, 0.13f))).In(grade.Fabric),
                FruitBowl(grade.Accent))));

    private static Model Laid(Grade grade) => Model.Of(
        Lathe(8, (0.34f, 0), (0.07f, 0.14f), (0.13f, 0.36f), (0.06f, 0.6f)).In(grade.Shade),
        Top(0.6f, 0.08f, 14).In(grade.Wood).Topped(Settings(), Vase(0.16f).In(grade.Metal), Posy(3, 0.28f, 16)));

    private static Model Tulip(Grade grade) => Model.Of(
        Lathe(10, (0.34f, 0), (0.07f, 0.16f), (0.07f, 0.45f), (0.3f, 0.64f)).In(grade.Veneer),
        Top(0.6f, 0.05f, 16).In(grade.Veneer).Topped(
            Model.Ring(4, _ => Tile(0.32f, 0.22f).In(grade.Fabric).Topped(Plate().Scaled(0.75f)).At(z: 0.42f)),
            Cylinder(0.2f, 0.03f).In(grade.Wood).Topped(Bottles(2))));

    /// <summary>
    /// The cloth's profile runs from the hem at 0.44 up to the rim, then to radius 0, which closes
    /// the tabletop. The 0.5 high base reaches past the hem, so no gap shows. Trophies at (0.3,
    /// 0.3) fall on the diagonals, about 0.42 out, between the plates.
    /// </summary>
    private static Model Banquet(Grade grade) => Model.Of(
        Cone(0.36f, 0.3f, 0.5f).In(grade.Metal),
        Lathe(16, (0.62f, 0.44f), (0.6f, Fit.DeskHeight), (0, Fit.DeskHeight)).In(Paper).Topped(
            Circle(0.26f, 12).In(grade.Fabric),
            Settings(),
            Model.Ring(4, _ => Trophy(0.15f, grade.Metal).At(0.3f, 0, 0.3f)),
            Stem(0.09f, 0.26f, 0.02f).In(grade.Metal),
            Model.Ring(
                3,
                _ => Model.Of(
                    Cone(0.015f, 0.06f, 0.06f, 4).In(grade.Metal),
                    Post(0.018f, 0.18f).In(Paper),
                    Gem(0.04f).At(y: 0.21f).In(Lamplight).Glowing())
                    .At(0, 0.22f, 0.07f))));

    /// <summary>
    /// Thickness is taken off below, so every top surface ends at Fit.DeskHeight. The supports have
    /// literal heights of 0.6 to 0.64 and would need changing along with that constant.
    /// </summary>
    private static Model Top(float radius, float thickness, int sides) =>
        Cylinder(radius, thickness, sides).At(y: Fit.DeskHeight - thickness);

    /// <summary>
    /// Uses the same four-way ring as the chairs, so there is a plate before each chair.
    /// </summary>
    private static Model Settings() => Model.Ring(4, _ => Plate().At(z: 0.42f));
}
