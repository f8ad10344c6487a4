/*
 * Builds the coffee table's model for a grade, with things to read, eat or drink laid on top. For
 * picks the builder by tier. Most builders stack a base and a top and hang the clutter on the top,
 * so it follows if the base changes height.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From a plank on boxes to marble with afternoon tea.</summary>
internal static class CoffeeTableLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Plank(grade),
        1 => Splayed(grade),
        2 => Carved(grade),
        3 => Nesting(grade),
        _ => HighTea(grade),
    };

    private static Model Plank(Grade grade) => Model.Stack(
        Carton(0.3f, 0.26f, 0.4f).At(x: 0.3f).Paired(),
        Block(1, 0.04f, 0.48f).In(grade.Wood).Topped(Magazines(1).At(x: -0.2f), Mug(Paper).At(x: 0.25f)));

    private static Model Splayed(Grade grade) => Model.Stack(
        TaperedLegs(0.9f, 0.3f, 0.36f).In(grade.Shade),
        Box(1.1f, 0.05f, 0.56f).In(grade.Wood).Topped(Magazines(3).At(x: -0.15f), Mug(grade.Fabric).At(x: 0.36f)));

    /// <summary>
    /// The toppings are nested: the metal tile carries a fabric one 0.06 smaller each way, which
    /// leaves a 0.03 border, and the bowl and books belong to the inner tile so they rest on it.
    /// </summary>
    private static Model Carved(Grade grade) => Model.Stack(
        CarvedLegs(1, 0.3f, 0.42f).In(grade.Shade),
        Box(1.2f, 0.08f, 0.6f).In(grade.Wood).Topped(
            Tile(1.04f, 0.44f).In(grade.Metal).Topped(
                Tile(0.98f, 0.38f).In(grade.Fabric).Topped(FruitBowl(Porcelain).At(x: 0.25f), BookPile(2).At(x: -0.25f)))));

    /// <summary>
    /// Two separate tables stand side by side, so they are grouped rather than stacked. Their tops,
    /// of radius 0.3 at x -0.29 and 0.29 at x 0.3, both reach x 0.01, and they differ in height,
    /// 0.38 against 0.28.
    /// </summary>
    private static Model Nesting(Grade grade) => Model.Of(
        Model.Stack(Stem(0.2f, 0.34f).In(grade.Metal), Cylinder(0.3f, 0.04f, 12).In(Glass).Topped(PotPlant(grade.Accent)))
            .At(x: -0.29f),
        Cone(0.2f, 0.29f, 0.28f, 12).In(grade.Veneer).Topped(Magazines(2)).At(x: 0.3f));

    /// <summary>
    /// The cake is a stack of its own, moved as one piece.
    /// </summary>
    private static Model HighTea(Grade grade) => Model.Stack(
        Lozenge(0.9f, 0.05f, 0.44f, 0.1f).In(grade.Metal),
        Lozenge(0.7f, 0.22f, 0.3f, 0.08f).In(grade.Wood),
        Lozenge(1.2f, 0.04f, 0.6f, 0.16f).In(grade.Metal),
        Lozenge(1.14f, 0.04f, 0.54f, 0.15f).In(Marble).Topped(
            Kettle(grade.Metal).At(x: -0.32f),
            Mug(Porcelain).At(-0.08f, 0, 0.13f),
            Model.Stack(Cylinder(0.17f, 0.1f, 8).In(Pink), Cylinder(0.11f, 0.09f, 8).In(Paper), Gem(0.04f).At(y: 0.03f).In(Red))
                .At(x: 0.25f)));
}
