/*
 * Builds the workbench's model for a grade. For picks a builder by tier; each sets up a base and a
 * top, then lays tools on it. Hammer, Vice, Board and Arm are local parts, placed by the builders
 * that use them. Tops are at most 1.6 by 0.7, the footprint that TechnicalFurniture declares, so a
 * wider one needs a change there too.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From trestles to a bench with a robot arm.</summary>
internal static class WorkbenchLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Trestles(),
        1 => Joiners(grade),
        2 => Pegboard(grade),
        3 => Mechanics(),
        _ => Robotic(grade),
    };

    /// <summary>
    /// Four legs come from two nested repeats: a pair 1.1 apart, set twice round the centre. Each
    /// rod leans inward from 0.28 at the floor to 0.1 at the top.
    /// </summary>
    private static Model Trestles() => Model.Stack(
        Model.Ring(2, _ => Model.Line(2, new(1.1f, 0, 0), _ => Rod(new(0, 0.02f, 0.28f), new(0, 0.64f, 0.1f), 0.035f))).In(Gold),
        Block(1.5f, 0.05f, 0.6f).In(Cardboard).Topped(
            Toolbox(Red).At(x: -0.4f),
            Hammer().Turned(y: 30).At(x: 0.1f),
            Hoop(0.13f, 0.03f, 8).Turned(x: 90).At(0.5f, 0.03f).In(Orange)));

    /// <summary>
    /// The rack asks for the contents of each shelf by row: row 0 is the lower shelf with the
    /// carton, and the other row is the worktop.
    /// </summary>
    private static Model Joiners(Grade grade) => Rack(
        1.5f, Fit.DeskHeight, 0.64f, 2, grade.Shade, grade.Wood,
        row => row == 0 ? Model.Of(Carton(0.4f, 0.28f, 0.4f).At(x: -0.35f), Toolbox(grade.Fabric).At(x: 0.3f)) : Model.Of(
            Vice().At(0.55f, 0, 0.2f),
            Hammer().Turned(y: 30),
            Toolbox(Red).At(-0.45f, 0, -0.1f),
            Mug(grade.Accent).At(0.25f, 0, -0.15f)));

    private static Model Pegboard(Grade grade) => Model.Stack(
        Chest(grade, 3, 2, 1.52f, 0.62f, 0.62f),
        Box(1.6f, 0.07f, 0.7f).In(grade.Wood.Lighter()).Topped(
            Board(Manila, grade.Shade),
            Vice().At(0.55f, 0, 0.2f),
            Toolbox(Red).At(-0.45f, 0, 0.05f),
            Hammer().At(0.1f, 0, 0.1f)));

    /// <summary>
    /// The lamp strip hangs at 0.74 because Board is 0.72 high, so the two numbers move together.
    /// Chart is handed to FlatScreen as a function, not as a finished model.
    /// </summary>
    private static Model Mechanics() => Model.Stack(
        Castors(1.3f, 0.5f),
        Box(1.54f, 0.52f, 0.62f).In(Red.Darker()).Fronted(Drawers(3, 3, 1.48f, 0.46f, Red, Chrome).At(y: 0.04f)),
        Block(1.6f, 0.05f, 0.7f).In(Chrome).Topped(
            Board(Slate, Chrome),
            Block(1.4f, 0.05f, 0.2f).At(0, 0.74f, -0.24f).In(Lamplight).Glowing(),
            FlatScreen(0.4f, 0.3f, Ink, Chart).At(-0.5f, 0, 0.05f),
            Vice().At(0.55f, 0, 0.2f)));

    private static Model Robotic(Grade grade) => Model.Stack(
        Lozenge(1.5f, 0.6f, 0.62f, 0.1f).In(grade.Wood)
            .Fronted(Drawers(3, 2, 1.26f, 0.5f, grade.Fabric, grade.Metal).At(y: 0.06f)),
        Lozenge(1.6f, 0.08f, 0.7f, 0.1f).In(grade.Metal).Topped(
            Tile(0.7f, 0.5f).In(Neon).Glowing(),
            FlatScreen(0.6f, 0.6f, grade.Metal, Chart).At(-0.4f, 0, -0.28f),
            Arm().At(x: 0.55f),
            Gem(0.12f).At(y: 0.14f).In(Gold)));

    private static Model Hammer() => Model.Of(
        Block(0.28f, 0.03f, 0.035f).In(Oak),
        Block(0.06f, 0.05f, 0.14f).At(x: 0.14f).In(Slate));

    private static Model Vice() => Model.Of(
        Block(0.16f, 0.13f, 0.14f).In(ScreenBlue),
        Block(0.26f, 0.025f, 0.025f).At(0, 0.06f, 0.09f).In(Chrome));

    /// <summary>
    /// Six tools differ without a table: the handle length cycles through 0.3, 0.25 and 0.2 with i
    /// % 3, and the head width alternates between 0.08 and 0.15 with i % 2, so no two of the six
    /// match. The head's height drops by the same step as the handle, which keeps it 0.03 below the
    /// handle's end. The shift to z -0.31 puts the board at the back of the 0.7 deep top.
    /// </summary>
    private static Model Board(Color face, Color frame) => Framed(1.5f, 0.72f, frame, face).Fronted(
        Cells(
            6, 1, 1.3f, 1,
            i => Panel(0.04f, 0.3f - (i % 3 * 0.05f)).In(Bright(i))
                .Fronted(Panel(0.08f + (i % 2 * 0.07f), 0.07f).At(y: 0.27f - (i % 3 * 0.05f)).In(Steel))).At(y: 0.28f))
        .At(z: -0.31f);

    /// <summary>
    /// The elbow point (0.08, 0.65) appears three times, as the end of one rod, the ball and the
    /// start of the next, and must be changed in all three. The hand hangs at x -0.47, so with the
    /// arm at 0.55 it ends up at 0.08, almost over the gem.
    /// </summary>
    private static Model Arm() => Model.Of(
        Cone(0.15f, 0.09f, 0.14f, 6).In(Ink),
        Rod(new(0, 0.1f, 0), new(0.08f, 0.65f, 0), 0.055f).In(Orange),
        Ball(0.09f, 6).At(0.08f, 0.65f).In(Ink),
        Rod(new(0.08f, 0.65f, 0), new(-0.45f, 0.55f, 0), 0.045f).In(Orange),
        Cone(0.01f, 0.07f, 0.2f, 5).At(-0.47f, 0.38f).In(Chrome));
}
