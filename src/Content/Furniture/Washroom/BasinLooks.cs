/*
 * Builds the washbasin's model for a grade. For picks a builder by tier, and each sets one or two
 * Washbowls on a support with a mirror behind. Mirrors are layered: a frame, then glass on its
 * front, then Glints on the glass, so the streaks move with the mirror. The simplest two looks use
 * Mirror for this, and the others build a shaped one in place.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From a tin bowl to a dressing room's mirror.</summary>
internal static class BasinLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Tin(grade),
        1 => Pedestal(grade),
        2 => Vanity(grade),
        3 => Twin(grade),
        _ => Starlet(grade),
    };

    /// <summary>
    /// Only the top shelf holds anything; the rack still wants a model for row 0, so that row
    /// returns Model.Nothing. The mirror hangs 5 degrees out of true.
    /// </summary>
    private static Model Tin(Grade grade) => Model.Of(
        Rack(0.7f, 0.62f, 0.46f, 2, grade.Metal, grade.Wood, row => row == 0 ? Model.Nothing : Washbowl(Chrome, Steel)),
        Post(0.02f, 0.5f).At(0, 0.6f, -0.22f).In(grade.Metal),
        Mirror(0.34f, 0.4f, grade.Metal).Turned(z: 5).At(0, 1, -0.2f));

    /// <summary>
    /// Tiles of 0.17 in a grid of 0.2 leave 0.03 joints. They end at 0.83, below the mirror at 0.9.
    /// The bowl sits at 0.56 on a 0.58 high foot, sinking in slightly so that no gap shows.
    /// </summary>
    private static Model Pedestal(Grade grade) => Model.Of(
        Block(1, 1.45f, 0.05f).In(Porcelain).Fronted(
            Cells(5, 4, 1, 0.8f, _ => Panel(0.17f, 0.17f)).At(y: 0.03f).In(grade.Fabric),
            Mirror(0.6f, 0.5f, grade.Wood).At(0, 0.9f, 0.02f)).At(z: -0.25f),
        Cone(0.15f, 0.08f, 0.58f, 8).In(Porcelain),
        Washbowl(Porcelain, Chrome).Scaled(1.2f).At(0, 0.56f, 0.02f));

    private static Model Vanity(Grade grade) => Model.Stack(
        Cupboard(3, 1.3f, 0.6f, 0.5f, grade.Wood, grade.Metal),
        Box(1.38f, 0.06f, 0.54f).In(Marble).Topped(
            Washbowl(Porcelain, grade.Metal).At(z: 0.04f),
            Arch(0.8f, 1, 0.04f).In(grade.Metal)
                .Fronted(Arch(0.68f, 0.7f, 0.01f).At(y: 0.24f).In(Glass).Fronted(Glints().At(y: 0.5f))).At(z: -0.24f),
            ShadedLamp(grade.Metal, Lamplight).At(0.54f, 0, -0.1f),
            Towels(2, grade.Fabric).At(x: -0.5f)));

    /// <summary>
    /// Bowl, post and mirror are built once as a group, moved to one side and then paired, so an
    /// edit reaches both places. The lit drum is 0.05 larger in radius than the glass, which leaves
    /// a glowing rim.
    /// </summary>
    private static Model Twin(Grade grade) => Model.Stack(
        Legs(1.2f, 0.26f, 0.4f).In(grade.Metal),
        Chest(grade, 2, 1, 1.38f, 0.36f, 0.5f),
        Block(1.4f, 0.04f, 0.54f).In(Porcelain).Topped(
            Model.Of(
                Washbowl(grade.Fabric, grade.Metal).At(z: 0.04f),
                Post(0.02f, 0.4f).At(z: -0.24f).In(grade.Metal),
                Drum(0.32f, 0.04f, 14).In(Lamplight).Glowing().Fronted(Disc(0.27f, 14).In(Glass).Fronted(Glints().At(y: -0.1f)))
                    .At(0, 0.68f, -0.24f))
                .At(x: 0.35f).Paired()));

    /// <summary>
    /// The bulbs sit on the frame beside the glass: the glass ends at x 0.52 and the frame at 0.65,
    /// so 0.58 falls between them. Changing either arch's width means moving the bulbs.
    /// </summary>
    private static Model Starlet(Grade grade) => Model.Stack(
        Lozenge(1.36f, 0.58f, 0.5f, 0.1f).In(grade.Wood)
            .Fronted(Panelling(3, 1.14f, 0.42f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Lozenge(1.4f, 0.08f, 0.54f, 0.1f).In(Marble).Topped(
            Washbowl(grade.Metal, grade.Metal).At(0.32f, 0, 0.05f).Paired(),
            Arch(1.3f, 1.3f, 0.04f).In(grade.Metal).Fronted(
                Arch(1.04f, 1, 0.01f).At(y: 0.16f).In(Glass).Fronted(Glints().At(y: 0.5f)),
                Cells(1, 4, 1, 0.8f, _ => Gem(0.06f)).At(0.58f, 0.25f, 0.02f).Paired().In(Paper).Glowing()).At(z: -0.23f),
            Bottle(Pink)));

    /// <summary>
    /// The tap stands at z -0.2, by the back edge of a bowl of radius 0.21, and is part of the
    /// group, so scaling or pairing the bowl takes it along.
    /// </summary>
    private static Model Washbowl(Color china, Color tap) => Model.Of(
        Bowl(0.21f, 0.12f, china, Water),
        Spout(0.24f, 0.12f).At(z: -0.2f).In(tap));

    /// <summary>
    /// The streaks are raised by a quarter of the height, 0.125 on a mirror 0.5 high, so they
    /// follow the mirror's size.
    /// </summary>
    private static Model Mirror(float width, float height, Color frame) =>
        Framed(width, height, frame, Glass, 0.04f).Fronted(Glints().At(y: height * 0.25f));

    /// <summary>
    /// Two slanted strips, 0.2 and 0.13 long.
    /// </summary>
    private static Model Glints() =>
        Model.Line(2, new(0.08f, 0, 0), i => Panel(0.03f, 0.2f - (i * 0.07f)).Turned(z: -30)).At(x: -0.04f).In(Paper);
}
