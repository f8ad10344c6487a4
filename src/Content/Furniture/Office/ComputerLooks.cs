/*
 * Builds the desk computer in two halves that must agree: Body makes the housing for a tier and
 * Screens makes the faces that sit just in front of it. For joins the two with dark faces,
 * Showpiece joins them with lit charts, and Lit returns the lit faces alone. For and Lit both go
 * through Placed, so the lit faces land over the dark ones on the desk, while Showpiece skips it
 * and stays at the origin.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a beige box to three screens, side on at the -X end of the desk, where user and player both see it.</summary>
internal static class ComputerLooks
{
    public static Model For(Grade grade) =>
        Placed(Model.Of(Body(grade), Screens(grade, (width, height) => Panel(width, height).In(Slate))));

    /// <summary>Off the desk, switched on and facing the front.</summary>
    public static Model Showpiece(Grade grade) => Model.Of(Body(grade), Screens(grade, Chart));

    /// <summary>
    /// The shift of 0.005 towards the front is made before Placed turns the model, so the lit face
    /// stands clear of the dark one it covers.
    /// </summary>
    public static Model Lit(Grade grade) => Placed(Screens(grade, (width, height) => Chart(width, height).At(z: 0.005f)));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Terminal(),
        1 => Laptop(grade),
        2 => Desktop(grade),
        3 => Twin(grade),
        _ => Triple(grade),
    };

    private static Model Terminal() => Model.Of(
        Block(0.42f, 0.08f, 0.34f).At(z: -0.04f),
        Box(0.36f, 0.3f, 0.3f).At(0, 0.08f, -0.04f),
        Keyboard()).In(Beige);

    private static Model Laptop(Grade grade) => Model.Of(
        Block(0.44f, 0.025f, 0.3f).Topped(Tile(0.38f, 0.14f).In(Ink)).At(z: 0.08f),
        Block(0.44f, 0.32f, 0.025f).At(z: -0.085f),
        Disc(0.04f).Turned(y: 180).At(0, 0.17f, -0.105f).In(grade.Accent)).In(Chrome);

    private static Model Desktop(Grade grade) => Model.Of(
        Monitor(0.54f, 0.34f, Ink, grade.Metal),
        Keyboard().In(Ink),
        Block(0.08f, 0.16f, 0.09f).At(0.27f, 0, 0.06f).In(grade.Shade));

    private static Model Twin(Grade grade) => Model.Of(
        Monitor(0.38f, 0.36f, Porcelain, grade.Accent).At(x: 0.2f).Turned(y: -14).Paired(),
        Keyboard().In(Porcelain));

    /// <summary>
    /// The side panel is 0.2 wide and moved out by 0.1 before turning, so it swings about its inner
    /// edge, and only then goes to x 0.21, beside the centre screen.
    /// </summary>
    private static Model Triple(Grade grade) => Model.Of(
        Monitor(0.4f, 0.46f, grade.Metal, grade.Fabric),
        Block(0.2f, 0.38f, 0.03f).At(0.1f, 0.14f).Turned(y: -35).At(x: 0.21f).Paired().In(grade.Metal),
        Keyboard().In(grade.Metal));

    private static Model Placed(Model computer) => computer.Turned(y: 90).At(-0.62f, Fit.DeskHeight, 0);

    /// <summary>
    /// Faces are listed in tier order and repeat the offsets and turns used in Body, so move both
    /// together. Arguments are evaluated before Pick runs, so face is called for all five looks
    /// each time.
    /// </summary>
    private static Model Screens(Grade grade, Func<float, float, Model> face) => grade.Pick(
        face(0.27f, 0.21f).At(0, 0.125f, 0.115f),
        face(0.39f, 0.25f).At(0, 0.05f, -0.067f),
        face(0.49f, 0.29f).At(0, 0.125f, 0.02f),
        face(0.34f, 0.32f).At(0.2f, 0.12f, 0.02f).Turned(y: -14).Paired(),
        Model.Of(
            face(0.36f, 0.42f).At(0, 0.12f, 0.02f),
            face(0.17f, 0.34f).At(0.1f, 0.16f, 0.02f).Turned(y: -35).At(x: 0.21f).Paired()));

    private static Model Monitor(float width, float height, Color shell, Color badge) => Model.Of(
        Cone(0.09f, 0.025f, 0.14f, 5).At(z: -0.03f).In(shell),
        Block(width, height, 0.03f).At(y: 0.1f).In(shell),
        Disc(0.05f).Turned(y: 180).At(0, 0.1f + (height / 2), -0.02f).In(badge));

    private static Model Keyboard() => Block(0.34f, 0.025f, 0.12f).Topped(Tile(0.3f, 0.08f).In(Steel)).At(z: 0.24f);
}
