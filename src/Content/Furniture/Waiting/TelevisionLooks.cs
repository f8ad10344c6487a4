/*
 * Builds the television's model for a grade. For picks a builder by tier, and each sets a screen
 * showing Holiday on some kind of stand. Older sets call Holiday with a size and fix it to a case,
 * while the later ones pass it as a function to FlatScreen along with the screen's size.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From a portable with an aerial to a private cinema.</summary>
internal static class TelevisionLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Portable(),
        1 => Console(grade),
        2 => Flat(grade),
        3 => Surround(grade),
        _ => Cinema(grade),
    };

    /// <summary>
    /// The aerial is one post, leaned by 28 degrees and then paired, which makes the V.
    /// </summary>
    private static Model Portable() => Model.Stack(
        Carton(0.6f, 0.42f, 0.4f),
        Box(0.5f, 0.38f, 0.34f).In(Slate).Fronted(Holiday(0.32f, 0.26f).At(-0.05f, 0.06f), Lights(1).At(0.18f, 0.24f)),
        Post(0.01f, 0.36f, 3).Turned(z: 28).Paired().In(Chrome));

    /// <summary>
    /// Picture and vents share the front: the picture spans x -0.41 to 0.19 and the vents 0.24 to
    /// 0.4, inside the case's half width of 0.47.
    /// </summary>
    private static Model Console(Grade grade) => Model.Stack(
        TaperedLegs(0.76f, 0.3f, 0.28f).In(grade.Shade),
        Box(0.94f, 0.58f, 0.42f).In(grade.Wood)
            .Fronted(Holiday(0.6f, 0.44f).At(-0.11f, 0.07f), Vents(5, 0.16f, 0.42f).At(0.32f, 0.08f).In(Ink)),
        PotPlant(grade.Accent).At(x: 0.25f));

    private static Model Flat(Grade grade) => Model.Stack(
        Chest(grade, 3, 1, 1.26f, 0.44f, 0.42f),
        Cone(0.14f, 0.04f, 0.08f, 4).In(Ink),
        FlatScreen(1, 0.6f, Ink, Holiday));

    /// <summary>
    /// The speakers stand on the floor beside the stack, so they are outside it. At 0.72 high they
    /// fit under the screen, which starts at 0.3 + 0.5 = 0.8 and overhangs them.
    /// </summary>
    private static Model Surround(Grade grade) => Model.Of(
        Model.Stack(
            Block(0.8f, 0.3f, 0.4f).In(grade.Veneer).Fronted(Panel(0.7f, 0.08f).At(y: 0.12f).In(grade.Fabric)),
            Post(0.05f, 0.5f).In(grade.Metal),
            FlatScreen(1.3f, 0.76f, Chrome, Holiday)),
        Block(0.2f, 0.72f, 0.26f).In(grade.Wood).Fronted(Cells(1, 3, 0.2f, 0.6f, _ => Disc(0.07f)).At(y: 0.16f).In(Ink))
            .At(x: 0.54f).Paired());

    /// <summary>
    /// Screen and curtains form one layer of the stack. Each curtain is 0.1 wide at the foot and
    /// 0.27 at the top, and sits forward of the screen to cover its edge.
    /// </summary>
    private static Model Cinema(Grade grade) => Model.Stack(
        Block(1.3f, 0.46f, 0.43f).In(grade.Wood).Fronted(Panelling(3, 1.24f, 0.3f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Model.Of(
            FlatScreen(1.24f, 1, Ink, Holiday).At(z: -0.05f),
            Prism(0.14f, (0.55f, 0), (0.65f, 0), (0.65f, 1), (0.38f, 1)).At(z: 0.06f).Paired().In(grade.Fabric)),
        Block(1.3f, 0.13f, 0.32f).In(grade.Metal)
            .Fronted(Cells(8, 1, 1.24f, 0.1f, _ => Disc(0.035f, 6)).At(y: 0.065f).In(Paper).Glowing()),
        Pediment(0.9f, 0.2f, 0.2f).In(grade.Metal));
}
