/*
 * Builds the firm's sign for a grade, one design per tier. For selects the builder, and each
 * design carries the same abstract Lettering block, scaled by width and coloured by the builder.
 * Faces are built up by nesting Fronted calls, so a part lies on the surface it is attached to,
 * and its height is measured from that surface's origin. The chalkboard takes no grade and looks
 * the same whatever finishes are supplied.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From a chalkboard to a golden monument.</summary>
internal static class FirmSignLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Chalkboard(),
        1 => Signboard(grade),
        2 => Brassplate(grade),
        3 => Lightbox(grade),
        _ => Monument(grade),
    };

    /// <summary>
    /// Ring sets the two boards back to back. Each foot stands 0.17 from the centre, and leaning a
    /// 0.86 high board by 10 degrees carries its top about 0.15 inwards, so the tops nearly meet.
    /// </summary>
    private static Model Chalkboard() => Model.Ring(
        2,
        _ => Framed(0.62f, 0.86f, Cardboard, Slate, 0.03f).Fronted(Lettering(0.4f).At(y: 0.36f).In(Paper)).Turned(x: -10)
            .At(0, 0.004f, 0.17f));

    /// <summary>
    /// The board's edges at 0.52 run 0.01 into the posts, whose inner sides are at 0.51, so no gap
    /// shows. Its top at 1.14 stays below the post tops.
    /// </summary>
    private static Model Signboard(Grade grade) => Model.Of(
        Model.Of(Block(0.08f, 0.06f, 0.36f), Cylinder(0.04f, 1.2f, 4)).At(x: 0.55f).Paired().In(grade.Wood),
        Framed(1.04f, 0.56f, grade.Wood, grade.Fabric).Fronted(Lettering(0.7f).At(y: 0.14f).In(Paper)).At(y: 0.58f));

    /// <summary>
    /// On the inlay the lettering ends at 0.08 + 0.26 = 0.34, which leaves 0.04 below the crest at
    /// 0.38.
    /// </summary>
    private static Model Brassplate(Grade grade) => Model.Stack(
        Box(1.36f, 0.2f, 0.38f).In(grade.Shade),
        Block(1.2f, 0.95f, 0.14f).In(grade.Wood).Fronted(
            Inlaid(1.04f, 0.78f, grade.Metal, grade.Fabric)
                .Fronted(Lettering(0.7f).At(y: 0.08f).In(grade.Metal), Crest(0.34f).At(y: 0.38f).In(grade.Metal)).At(y: 0.09f)),
        Pediment(1.36f, 0.24f, 0.22f).In(grade.Shade));

    /// <summary>
    /// The disc is raised before the crest is attached, so the crest's 0.64 counts from the bottom
    /// of the box: adding half its 0.42 gives 0.85, the disc's centre. Glowing comes after both and
    /// covers them, but not the lettering.
    /// </summary>
    private static Model Lightbox(Grade grade) => Model.Of(
        Box(1.4f, 0.26f, 0.38f).In(grade.Wood).Topped(Model.Line(4, new(0.32f, 0, 0), i => Bush(0.11f, i)).At(0, 0.03f, 0.08f)),
        Box(1.3f, 1.25f, 0.1f).In(Porcelain).Fronted(
            Disc(0.3f, 14).At(y: 0.85f).In(grade.Fabric).Fronted(Crest(0.42f).At(y: 0.64f).In(Lamplight)).Glowing(0.8f),
            Lettering(0.9f).At(y: 0.22f).In(grade.Fabric))
            .At(0, 0.26f, -0.1f));

    /// <summary>
    /// The pillars reach from 0.55 to 0.68, between the arch's side at 0.53 and the base's end at
    /// 0.7.
    /// </summary>
    private static Model Monument(Grade grade) => Model.Stack(
        Block(1.4f, 0.12f, 0.4f).In(Marble),
        Model.Of(
            Arch(1.06f, 1.65f, 0.12f).In(grade.Metal).Fronted(
                Arch(0.96f, 1.6f, 0.02f).In(grade.Wood).Fronted(
                    Sunburst(0.44f, 9).At(y: 1.02f).In(Lamplight).Glowing(),
                    Crest(0.55f).At(y: 0.5f).In(grade.Metal),
                    Lettering(0.7f).At(y: 0.14f).In(grade.Metal))),
            Pillar(0.065f, 1).In(Marble).Topped(OrbLamp(grade.Metal, 0.08f)).At(x: 0.615f).Paired()));

    /// <summary>
    /// The stripes fill 0.13 to 0.26 and a bar three quarters as wide lies beneath, 0.3 for a width
    /// of 0.4. No colour is set here, so the caller applies In.
    /// </summary>
    private static Model Lettering(float width) => Model.Of(
        Stripes(6, width, 0.13f).At(y: 0.13f),
        Panel(width * 0.75f, 0.04f).At(y: 0.02f));
}
