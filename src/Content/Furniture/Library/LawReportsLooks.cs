/*
 * Builds the law reports model for a grade: For picks one of five builders by tier, from loose
 * piles to a panelled bookcase with a ladder. In the shelved looks a callback fills each shelf and
 * passes the row to Binding, so the colour index changes from shelf to shelf.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From heaps on the floor to a wall of gilt bindings.</summary>
internal static class LawReportsLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Heaps(),
        1 => Low(grade),
        2 => Tall(grade),
        3 => Rolling(grade),
        _ => Laddered(grade),
    };

    /// <summary>
    /// The pile sizes come out as 5, 7 and 9 books for i = 0, 1 and 2.
    /// </summary>
    private static Model Heaps() => Model.Of(
        Model.Line(3, new(0.36f, 0, 0), i => BookPile(5 + (i * 2 % 5), i).Scaled(1.25f)).At(x: -0.35f),
        Carton(0.66f, 0.32f, 0.4f).Topped(Books(5, 0, Red)).At(x: 0.58f));

    private static Model Low(Grade grade) => Shelving(1.9f, 0.84f, 0.4f, 2, grade.Wood, row => Run(row, 7).Paired())
        .Topped(BookPile(3).At(x: -0.6f), PotPlant(grade.Accent).At(x: 0.65f));

    private static Model Tall(Grade grade) => Model.Stack(
        Block(1.98f, 0.14f, 0.46f).In(grade.Shade),
        Shelving(1.92f, 1.55f, 0.4f, 4, grade.Wood, row => Books(15, 0, Binding(row)).At(z: 0.04f)),
        Box(2, 0.1f, 0.48f).In(grade.Shade));

    /// <summary>
    /// Shelves alternate between 7 and 6 books, and the second bay starts one Binding later. The
    /// bays are raised 0.04 to stand on the base plate, which Model.Of does not do for them.
    /// </summary>
    private static Model Rolling(Grade grade) => Model.Of(
        Block(2, 0.04f, 0.5f).In(grade.Metal),
        Model.Line(
            2, new(0.99f, 0, 0),
            i => Model.Stack(
                Shelving(0.96f, 1.6f, 0.42f, 4, grade.Veneer, row => Books(7 - (row % 2), 0, Binding(row + i)).At(z: 0.06f)),
                Block(0.96f, 0.18f, 0.42f).In(i == 0 ? grade.Fabric : grade.Accent)
                    .Fronted(Panel(0.4f, 0.08f).At(y: 0.05f).In(Paper).Glowing()))).At(y: 0.04f));

    /// <summary>
    /// The case is moved back 0.05 so its front lies at 0.15, leaving floor for the ladder at 0.22.
    /// Leaning back 2 degrees over 1.9 brings the ladder's top to about 0.154, just short of the
    /// case, so depth, offset and angle depend on one another.
    /// </summary>
    private static Model Laddered(Grade grade) => Model.Of(
        Model.Stack(
            Block(2, 0.3f, 0.4f).In(grade.Wood).Fronted(Panelling(4, 1.94f, 0.18f, grade.Metal, grade.Fabric).At(y: 0.06f)),
            Model.Of(
                Shelving(1.66f, 1.6f, 0.34f, 4, grade.Wood, row => Books(13, 0, Binding(row)).At(z: 0.04f)),
                Pillar(0.065f, 1.6f).At(0.91f, 0, 0.1f).Paired().In(Marble)),
            Block(2, 0.08f, 0.4f).In(grade.Metal),
            Pediment(1.96f, 0.3f, 0.34f).In(grade.Wood).Fronted(Sunburst(0.24f).At(y: 0.02f).In(grade.Metal))).At(z: -0.05f),
        Rungs(1.9f, 0.34f, 6).Turned(x: -2).At(0.45f, 0.005f, 0.22f).In(grade.Metal));

    /// <summary>
    /// The sideways offset is what lets Low pair the run: the two halves land either side of the
    /// centre.
    /// </summary>
    private static Model Run(int row, int count) => Books(count, 0, Binding(row)).At(x: 0.48f);
}
