/*
 * Builds the vending machine model for a grade: For picks one of five builders by tier, from an
 * open rack to a cake counter. Display is the lit product window shared by Snacks and Touchscreen,
 * and Cake fills the racks of Patisserie. Colours that vary within a look come from the loop
 * index, passed to Bright or Petal.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From an honesty box to a patisserie.</summary>
internal static class VendingMachineLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => HonestyBox(grade),
        1 => Gumballs(grade),
        2 => Snacks(grade),
        3 => Touchscreen(grade),
        _ => Patisserie(grade),
    };

    /// <summary>
    /// Row 0 returns Model.Nothing because the rack asks for contents for both of its rows and the
    /// lower one is left bare.
    /// </summary>
    private static Model HonestyBox(Grade grade) => Rack(
        0.8f, 0.6f, 0.56f, 2, grade.Metal, grade.Wood,
        row => row == 0 ? Model.Nothing : Model.Of(
            Carton(0.46f, 0.12f, 0.36f).At(x: -0.12f),
            Model.Line(3, new(0.14f, 0, 0), i => Block(0.11f, 0.2f, 0.2f).In(Bright(i * 2))).At(-0.12f, 0.04f),
            Mug(Chrome).At(x: 0.27f)));

    /// <summary>
    /// Each gumball disc is pushed out to 0.2, the ball's radius, and only then tilted, so it
    /// swings over the glass surface; turning first would merely spin it in place. The tilt cycles
    /// through 15, -7 and -29 degrees as j % 3 goes 0, 1, 2, which scatters the discs over three
    /// levels.
    /// </summary>
    private static Model Gumballs(Grade grade) => Model.Line(
        2, new(0.46f, 0, 0),
        i => Model.Stack(
            Stem(0.2f, 0.55f, 0.035f).In(grade.Metal),
            Cone(0.19f, 0.14f, 0.26f, 6).In(i == 0 ? Red : grade.Fabric),
            Model.Of(
                Ball(0.2f).In(Glass),
                Model.Ring(7, j => Disc(0.05f, 5).At(z: 0.2f).Turned(x: (j % 3 * -22) + 15).In(Bright(j)))).At(y: 0.17f),
            Cone(0.1f, 0.03f, 0.05f, 6).In(Chrome)));

    /// <summary>
    /// The window's height follows from its row count: 4 rows give 0.96, so from 0.42 it ends at
    /// 1.38, just below the lit strip at 1.42.
    /// </summary>
    private static Model Snacks(Grade grade) => Box(0.9f, 1.6f, 0.7f).In(grade.Fabric).Fronted(
        Display(0.56f, 4).At(-0.11f, 0.42f),
        Inlaid(0.14f, 0.4f, grade.Metal, Ink).At(0.3f, 0.8f),
        Panel(0.56f, 0.18f).At(-0.11f, 0.14f).In(Ink),
        Panel(0.76f, 0.12f).At(y: 1.42f).In(Paper).Glowing(0.6f))
        .Topped(Tile(0.7f, 0.5f).In(Slate));

    private static Model Touchscreen(Grade grade) => Model.Of(
        Box(0.98f, 1.8f, 0.74f, 0.07f).In(Porcelain).Fronted(
            Display(0.5f, 5).At(-0.17f, 0.42f),
            Holiday(0.26f, 0.6f).At(0.27f, 1),
            Lights(3).At(0.27f, 0.85f),
            Panel(0.78f, 0.2f).At(y: 0.14f).In(grade.Fabric)),
        Lozenge(0.7f, 0.12f, 0.5f, 0.1f).At(y: 1.8f).In(grade.Accent).Glowing());

    /// <summary>
    /// Adding row to the index shifts the icing by one, Petal 0 to 2 below and 1 to 3 above. The
    /// awning slats are as wide as their 0.16 step, so they meet without gaps. The glowing back
    /// starts at -0.26 to hang down behind the upper cakes.
    /// </summary>
    private static Model Patisserie(Grade grade) => Model.Stack(
        Lozenge(1, 0.55f, 0.76f, 0.1f).In(grade.Wood).Fronted(Panelling(2, 0.8f, 0.38f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Rack(
            0.92f, 0.62f, 0.66f, 2, grade.Metal, Marble,
            row => Model.Line(3, new(0.28f, 0, 0), i => Cake(Petal(i + row))).At(z: 0.16f)),
        Model.Of(
            Block(0.9f, 0.3f, 0.04f).At(0, -0.26f, -0.3f).In(Lamplight).Glowing(),
            Block(0.88f, 0.3f, 0.04f).At(0, 0.04f, -0.3f).In(grade.Metal),
            Model.Line(6, new(0.16f, 0, 0), i => Block(0.16f, 0.04f, 0.5f).In(i % 2 == 0 ? grade.Fabric : Paper)).Turned(x: 18)
                .At(0, 0.3f, -0.08f)));

    /// <summary>
    /// Width must leave room for four products: 0.5 gives (0.5 - 0.04) / 4 = 0.115 per column for
    /// panels 0.095 wide.
    /// </summary>
    private static Model Display(float width, int rows) => Panel(width, rows * 0.24f).In(Glass).Glowing(0.8f)
        .Fronted(Cells(4, rows, width - 0.04f, rows * 0.235f, i => Panel(0.095f, 0.16f).In(Bright(i * 2))).At(y: 0.03f));

    private static Model Cake(Color icing) => Model.Stack(Cylinder(0.11f, 0.12f, 6).In(icing), Gem(0.035f).At(y: 0.02f).In(Red));
}
