/*
 * Builds the bookshelf model for a grade: For switches on the tier and hands the grade to one
 * private builder, with any tier not listed going to Portico. Planks, Bookcase and Portico stack
 * their pieces, so argument order is height order. The shelved looks pass a callback that turns a
 * row number into the contents of that row.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From planks on bricks to a gilded library.</summary>
internal static class BookshelfLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Planks(grade),
        1 => FlatPack(grade),
        2 => Bookcase(grade),
        3 => Staggered(grade),
        _ => Portico(grade),
    };

    private static Model Planks(Grade grade) => Model.Stack(
        Bricks(0.12f),
        Block(1.4f, 0.04f, 0.34f).In(grade.Wood),
        Model.Of(Bricks(0.32f), Books(5).At(x: -0.1f)),
        Block(1.4f, 0.04f, 0.34f).In(grade.Wood),
        Model.Of(BookPile(3).At(x: -0.35f), Carton(0.34f, 0.22f, 0.28f).At(x: 0.35f)));

    private static Model FlatPack(Grade grade) => Shelving(
        1.3f, 1.2f, 0.38f, 3, grade.Wood,
        row => Books(7 + (row % 2), row).At(row % 2 == 0 ? -0.18f : 0.12f, 0, 0.06f))
        .Topped(PotPlant(grade.Accent).At(x: 0.4f), BookPile(2).At(x: -0.3f));

    /// <summary>
    /// The count varies by row without chance: row * 2 % 3 gives 0, 2 and 1 for rows 0 to 2, so
    /// they hold 11, 9 and 10 books.
    /// </summary>
    private static Model Bookcase(Grade grade) => Model.Stack(
        Cupboard(4, 1.54f, 0.52f, 0.42f, grade.Wood, grade.Metal),
        Shelving(1.48f, 1.12f, 0.36f, 3, grade.Wood, row => Books(11 - (row * 2 % 3), row * 2).At(z: 0.05f)),
        Box(1.6f, 0.1f, 0.44f).In(grade.Shade));

    /// <summary>
    /// Even rows put books on the left and a block on the right, and odd rows swap them and add a
    /// vase between. Row 4 is even, so its plant at 0.45 takes the block's place on the right and
    /// clears the books.
    /// </summary>
    private static Model Staggered(Grade grade) => Rack(
        1.58f, 1.7f, 0.4f, 5, grade.Metal, grade.Veneer,
        row => Model.Of(
            Books(4, row).At(x: row % 2 == 0 ? -0.45f : 0.45f),
            row == 4 ? PotPlant(grade.Accent).At(x: 0.45f) : Block(0.42f, 0.345f, 0.36f)
                .In(row % 2 == 0 ? grade.Fabric : grade.Wood).Fronted(Disc(0.03f).At(y: 0.18f).In(grade.Metal))
                .At(x: row % 2 == 0 ? 0.46f : -0.46f),
            Vase(0.24f).In(grade.Accent).When(row % 2 == 1)));

    /// <summary>
    /// The pillars share the shelving's height of 1.46, so the slab above meets both.
    /// </summary>
    private static Model Portico(Grade grade) => Model.Stack(
        Block(1.6f, 0.34f, 0.43f).In(grade.Wood).Fronted(Panelling(3, 1.54f, 0.22f, grade.Metal, grade.Fabric).At(y: 0.06f)),
        Model.Of(
            Shelving(1.24f, 1.46f, 0.38f, 4, grade.Wood, row => Books(9, 0, Binding(row)).At(z: 0.06f)),
            Pillar(0.07f, 1.46f).At(0.71f, 0, 0.1f).Paired().In(Marble)),
        Block(1.6f, 0.07f, 0.44f).In(grade.Metal),
        Pediment(1.56f, 0.3f, 0.38f).In(grade.Wood).Fronted(Sunburst(0.22f).At(y: 0.02f).In(grade.Metal)));

    private static Model Bricks(float height) => Block(0.16f, height, 0.28f).At(x: 0.56f).Paired().In(Terracotta);
}
