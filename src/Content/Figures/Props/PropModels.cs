/*
 * Models each prop around the origin, where the middle of the fist will be, with +Z along the
 * fingers and +Y towards the thumb. The final At of a model therefore decides where it is gripped,
 * and Prop then turns the whole to suit the hand's joint. Some sizes have to agree with the poses
 * that use them, above all the mop's length.
 */
using BillableHours.Content.Figures.Motion;

namespace BillableHours.Content.Figures.Props;

/// <summary>The things people hold, each about its grip.</summary>
public static class PropModels
{
    /// <summary>
    /// The middle of the handle's bar: 0.02 thick and set 0.01 lower, it spans 0.3 to 0.32.
    /// </summary>
    private const float BriefcaseHeight = 0.31f;

    /// <summary>Open, reaching from the left hand across to the right.</summary>
    public static Model Book => Model.Of(
        Block(0.165f, 0.012f, 0.23f).In(Palette.Red), Block(0.15f, 0.022f, 0.21f).At(-0.006f, 0.01f).In(Palette.Paper))
        .At(x: 0.08f).Turned(z: 12).Paired().At(-0.17f, 0.01f, 0.04f);

    /// <summary>
    /// The shift of -0.17 centres the folder on the body when the left hand is 0.17 out, as in
    /// Reading.
    /// </summary>
    public static Model Papers => Model.Of(
        Block(0.3f, 0.008f, 0.26f).In(Palette.Gold),
        Block(0.22f, 0.008f, 0.26f).Turned(y: 6).At(y: 0.008f).In(Palette.Paper),
        Model.Line(4, new(0, 0, 0.045f), _ => Tile(0.15f, 0.012f)).At(y: 0.019f).In(Palette.Steel)).At(-0.17f, 0.02f, 0.05f);

    public static Model Phone => Box(0.03f, 0.23f, 0.095f, 0.01f).At(0.02f, -0.04f).In(Palette.Ink);

    /// <summary>
    /// The sleeve is about 0.003 wider than the cup at its height, so it is not buried in it.
    /// </summary>
    public static Model Cup => Model.Of(
        Cone(0.04f, 0.054f, 0.12f).In(Palette.Paper),
        Cone(0.047f, 0.053f, 0.05f).At(y: 0.035f).In(Palette.Teal),
        Cylinder(0.045f, 0.003f).At(y: 0.12f).In(Palette.Walnut)).At(0.07f, -0.05f, 0.01f);

    /// <summary>
    /// The thinner a layer, the larger its outline, so the fillings show past the bread.
    /// </summary>
    public static Model Sandwich => Model.Of(
        Slice(0.06f, 1).In(Color.Hex(0xEFCB8B)), Slice(0.022f, 1.12f).In(Palette.Leaf), Slice(0.008f, 1.2f).In(Palette.Red))
            .At(0.04f, 0.04f);

    /// <summary>
    /// Built up from the floor and then lowered by the length that Mopping uses, so the head meets
    /// the floor. The shaft starts 0.1 up and so ends 0.1 above the fist.
    /// </summary>
    public static Model Mop => Model.Of(
        Cylinder(0.016f, Tasks.MopLength, 6).At(y: 0.1f).In(Palette.Oak),
        Cone(0.05f, 0.03f, 0.06f, 6).At(y: 0.13f).In(Palette.Red),
        Model.Ring(7, _ => Cone(0.045f, 0.02f, 0.19f, 4).At(y: -0.19f).Turned(x: 42)).At(y: 0.16f).In(Palette.Wall))
            .At(y: -Tasks.MopLength);

    /// <summary>
    /// Two prongs 0.065 apart and 0.025 wide span 0.09, the width of the head.
    /// </summary>
    public static Model Spanner => Model.Of(
        Block(0.018f, 0.24f, 0.035f).At(y: -0.07f),
        Block(0.022f, 0.04f, 0.09f).At(y: 0.15f),
        Model.Line(2, new(0, 0, 0.065f), _ => Block(0.022f, 0.05f, 0.025f)).At(y: 0.19f)).In(Palette.Steel.Lighter(0.3f));

    public static Model Gavel => Model.Of(
        Rod(new(0, 0, -0.07f), new(0, 0, 0.2f), 0.015f, 8),
        Model.Of(Cylinder(0.048f, 0.15f, 14), Cylinder(0.052f, 0.04f, 14).At(y: 0.055f).In(Palette.Brass)).At(0, -0.055f, 0.2f))
            .In(Palette.Walnut);

    /// <summary>Standing on its base, broad side to the front.</summary>
    public static Model Briefcase(Color leather) => Model.Of(
        Box(0.38f, 0.26f, 0.1f, 0.02f).In(leather),
        Block(0.035f, 0.045f, 0.11f).At(0.11f, 0.19f).Paired().In(Palette.Brass),
        Model.Of(Block(0.02f, 0.05f, 0.025f).At(0.06f, 0.255f).Paired(), Block(0.14f, 0.02f, 0.025f).At(y: BriefcaseHeight - 0.01f))
            .In(leather.Darker(0.35f)));

    /// <summary>
    /// Brings the handle to the origin first, so both turns go about the grip. The last one points
    /// the case along the fingers, which hang down when it is carried.
    /// </summary>
    public static Model HangingBriefcase(Color leather) => Briefcase(leather).At(y: -BriefcaseHeight).Turned(y: 90).Turned(x: -90);

    /// <summary>
    /// Size scales the triangle but not the thickness: at 1.2 the base is 0.168 wide instead of
    /// 0.14.
    /// </summary>
    private static Model Slice(float thickness, float size) =>
        Prism(thickness, (-0.07f * size, -0.04f * size), (0.07f * size, -0.04f * size), (0, 0.08f * size));
}
