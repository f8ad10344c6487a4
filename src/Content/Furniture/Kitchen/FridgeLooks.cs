/*
 * Builds the fridge's model for a given grade. For chooses a look by tier; most looks are a
 * cabinet whose doors and details are layered on with Fronted, while the top one is an open
 * shelving unit filled row by row. Notes adds the papers stuck to three of the doors. Two looks
 * use fixed colours and take no grade.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From a little cube to a chilled cellar.</summary>
internal static class FridgeLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Mini(),
        1 => Family(grade),
        2 => Retro(grade),
        3 => Double(),
        _ => Cellar(grade),
    };

    private static Model Mini() => Box(0.56f, 0.68f, 0.56f).In(Beige.Darker(0.1f))
        .Fronted(Doors(1, 0.54f, 0.58f, Beige, Slate).At(y: 0.06f), Notes(1).At(-0.1f, 0.4f))
        .Topped(Bottle(Paper).At(x: -0.1f), Mug(Red).At(x: 0.12f));

    /// <summary>
    /// The lower door ends at 0.06 + 0.82 = 0.88 and the upper starts at 0.92, so the 0.04 of
    /// cabinet left between them reads as the split.
    /// </summary>
    private static Model Family(Grade grade) => Box(0.68f, 1.35f, 0.64f).In(Chrome).Fronted(
        Doors(1, 0.66f, 0.82f, Porcelain, Slate).At(y: 0.06f),
        Doors(1, 0.66f, 0.38f, Porcelain, Slate).At(y: 0.92f),
        Notes(3).At(-0.06f, 0.56f))
        .Topped(Block(0.24f, 0.3f, 0.1f).In(grade.Accent).Fronted(Disc(0.07f).At(y: 0.15f).In(Paper)));

    /// <summary>
    /// The dark strip at 1.02 marks the split between doors, so the handles must stay on either
    /// side of it: one spans 0.6 to 0.94, the other 1.1 to 1.26.
    /// </summary>
    private static Model Retro(Grade grade) => Model.Stack(
        Legs(0.56f, 0.08f, 0.5f).In(grade.Metal),
        Arch(0.76f, 1.55f, 0.64f).In(grade.Fabric).Fronted(
            Panel(0.76f, 0.03f).At(y: 1.02f).In(Ink),
            Block(0.06f, 0.34f, 0.07f).At(0.27f, 0.6f).In(Porcelain),
            Block(0.06f, 0.16f, 0.07f).At(0.27f, 1.1f).In(Porcelain),
            Panel(0.24f, 0.06f).At(y: 1.34f).In(Porcelain),
            Notes(2).At(-0.1f, 0.66f)));

    /// <summary>
    /// Chart and dispenser are fronted on the same cabinet as the doors, so their z of 0.008 brings
    /// them forward of that layer.
    /// </summary>
    private static Model Double() => Box(0.8f, 1.75f, 0.7f).In(Slate).Fronted(
        Doors(2, 0.78f, 1.14f, Chrome, Ink).At(y: 0.56f),
        Drawers(1, 2, 0.78f, 0.48f, Chrome, Ink).At(y: 0.06f),
        Chart(0.24f, 0.32f).At(0.21f, 1.34f, 0.008f),
        Inlaid(0.2f, 0.28f, Ink, Water).At(-0.22f, 0.85f, 0.008f));

    /// <summary>
    /// Rows count from 0, so row 2 of the four holds the gold wheel and the rest hold bottles. The
    /// lit panel sits at z 0.02, behind both.
    /// </summary>
    private static Model Cellar(Grade grade) => Model.Stack(
        Block(0.8f, 0.14f, 0.72f).In(grade.Metal),
        Shelving(
            0.78f, 1.6f, 0.68f, 4, grade.Wood,
            row => Model.Of(
                Panel(0.66f, 0.34f).At(z: 0.02f).In(Lamplight).Glowing(),
                row == 2 ? Cylinder(0.17f, 0.14f, 8).At(z: 0.14f).In(Gold) : Bottles(4, row).At(z: 0.24f))),
        Block(0.8f, 0.06f, 0.72f).In(grade.Metal),
        Pediment(0.8f, 0.18f, 0.7f).In(grade.Fabric));

    /// <summary>
    /// Each note goes 0.13 right and 0.07 up from the last and tilts 9 degrees further: 8, -1, -10
    /// for three, in Bright 0, 2 and 4. The final z of 0.01 lifts them off the surface.
    /// </summary>
    private static Model Notes(int count) =>
        Model.Line(count, new(0.13f, 0.07f, 0), i => Panel(0.1f, 0.12f).Turned(z: 8 - (i * 9)).In(Bright(i * 2))).At(z: 0.01f);
}
