/*
 * Builds the judge's bench as a desk in front, the presiding chair behind it and, in the richer
 * builds, a wall or flags at the back. For adds the chair to whatever Body picks by tier. Desks
 * are built around the origin and then moved forward by 0.37 or 0.38, and backdrops go to about
 * -0.7, which leaves the middle free for the chair and stays within the footprint's depth of 1.5.
 * Tools lays the same sheet, gavel and block on all five desks.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From a table with a cloth to a temple of justice, with the presiding chair behind the desk.</summary>
internal static class JudgeBenchLooks
{
    public static Model For(Grade grade) => Model.Of(Body(grade), SwivelChair.For(grade).At(z: -0.3f));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Draped(grade),
        1 => Plain(grade),
        2 => Panelled(grade),
        3 => Curved(grade),
        _ => Temple(grade),
    };

    /// <summary>
    /// The cloth is 0.72 deep on a top of 0.7, so it reaches z = 0.36, where the hanging piece
    /// takes over. The tools are raised by 0.012 to lie on the cloth, which is 0.01 thick.
    /// </summary>
    private static Model Draped(Grade grade) => Model.Of(
        Legs(1.7f, 0.63f, 0.56f, 0.03f).In(grade.Metal),
        Box(1.9f, 0.05f, 0.7f).At(y: Fit.DeskHeight - 0.05f).In(grade.Wood).Topped(
            Block(0.8f, 0.01f, 0.72f).In(grade.Accent),
            Tools().At(y: 0.012f),
            Papers(0.1f).At(x: -0.65f),
            Mug(Paper).At(x: 0.7f)),
        Block(0.8f, 0.38f, 0.01f).In(grade.Accent).Fronted(Crest(0.28f).At(y: 0.05f).In(Paper)).At(0, 0.3f, 0.36f))
        .At(z: 0.38f);

    /// <summary>
    /// Panel, disc and crest are fronted one on another, so each layer lies before the last. A
    /// crest is placed by its foot: 0.32 tall at 0.23, its middle meets that of the disc at 0.39.
    /// The flag stays outside the desk's shift and stands behind the chair.
    /// </summary>
    private static Model Plain(Grade grade) => Model.Of(
        Model.Stack(
            Box(2.1f, 0.7f, 0.62f).In(grade.Wood).Fronted(
                Panel(2, 0.3f).At(y: 0.24f).In(grade.Fabric)
                    .Fronted(Disc(0.24f, 12).At(y: 0.39f).In(Paper).Fronted(Crest(0.32f).At(y: 0.23f).In(grade.Fabric)))),
            Box(2.24f, 0.06f, 0.72f).In(grade.Shade).Topped(Tools(), BookPile(3).At(x: -0.8f), Microphone().At(x: -0.3f)))
            .At(z: 0.38f),
        Flag(grade.Fabric, grade.Metal).At(-1.05f, 0, -0.5f));

    /// <summary>
    /// The crest sits at -0.19, half its height of 0.38, because the drum it is fronted on has its
    /// origin in its middle and not at its foot. The flags are mirrored, so both cloths spread
    /// inwards.
    /// </summary>
    private static Model Panelled(Grade grade) => Model.Of(
        Model.Stack(
            Block(2.5f, 0.1f, 0.72f).In(grade.Shade),
            Block(2.4f, 0.6f, 0.64f).In(grade.Shade).Fronted(
                Panelling(2, 0.8f, 0.44f, grade.Metal, grade.Wood).At(0.78f, 0.08f).Paired(),
                Drum(0.27f, 0.05f, 12).In(grade.Metal).Fronted(Crest(0.38f).At(y: -0.19f).In(grade.Shade)).At(y: 0.3f)),
            Box(2.56f, 0.08f, 0.74f).In(grade.Wood)
                .Topped(Tools(), BankersLamp(grade.Metal).At(x: 1).Paired(), BookPile(2).At(x: -0.55f))).At(z: 0.37f),
        Flag(grade.Fabric, grade.Metal).At(-1.1f, 0, -0.5f).Paired(),
        Model.Stack(
            Block(1.3f, 1.45f, 0.06f).In(grade.Shade).Fronted(Panelling(3, 1.24f, 1.2f, grade.Metal, grade.Wood).At(y: 0.15f)),
            Pediment(1.5f, 0.26f, 0.1f).In(grade.Wood)).At(z: -0.7f));

    /// <summary>
    /// The screen is turned by 160 degrees to show its picture to the chair and its back to the
    /// room. The crest on the wall is 0.3 tall and starts at 1.05, which centres it on the disc at
    /// 1.2.
    /// </summary>
    private static Model Curved(Grade grade) => Model.Of(
        Model.Stack(
            Lozenge(2.3f, 0.08f, 0.6f, 0.2f).In(Lamplight).Glowing(),
            Lozenge(2.5f, 0.62f, 0.68f, 0.24f).In(grade.Shade).Fronted(Stripes(15, 2, 0.62f).In(grade.Wood.Lighter())),
            Lozenge(2.6f, 0.08f, 0.74f, 0.25f).In(grade.Veneer).Topped(
                Tools(),
                Microphone().At(x: -0.3f),
                FlatScreen(0.44f, 0.3f, Chrome, Chart).Turned(y: 160).At(x: -0.8f),
                OrbLamp(grade.Metal).At(x: 0.95f))).At(z: 0.37f),
        Block(2.2f, 1.5f, 0.06f).In(grade.Veneer).Fronted(
            Disc(0.22f, 14).At(-0.7f, 1.2f).In(Porcelain).Glowing(0.7f).Fronted(Crest(0.3f).At(-0.7f, 1.05f).In(grade.Veneer)),
            Stripes(3, 0.5f, 1.5f).At(x: 0.8f).In(grade.Wood)).At(z: -0.71f));

    /// <summary>
    /// The pillars and the wall are both 1.3 tall, so the beam starts level with the wall's top
    /// edge. Shifts of -0.09 and -0.58 put the pediment's back at -0.74, flush with the back of the
    /// wall. Whoever moves one of these should move the others, and the depth ends at -0.75.
    /// </summary>
    private static Model Temple(Grade grade) => Model.Of(
        Model.Stack(
            Block(2.6f, 0.08f, 0.76f).In(grade.Metal),
            Block(2.4f, 0.58f, 0.62f).In(grade.Wood).Fronted(
                Sunburst(0.52f, 9).At(y: 0.03f).In(grade.Metal),
                Panelling(1, 0.56f, 0.42f, grade.Metal, grade.Fabric).At(0.88f, 0.08f).Paired()),
            Block(2.5f, 0.04f, 0.7f).In(grade.Metal),
            Box(2.56f, 0.08f, 0.74f).In(Marble)
                .Topped(Tools(), OrbLamp(grade.Metal, 0.12f).At(x: 1.05f).Paired(), OpenBook(grade.Fabric).At(x: -0.5f)))
            .At(z: 0.37f),
        Block(2, 1.3f, 0.04f).In(grade.Accent).Fronted(Stripes(8, 2, 1.3f).In(grade.Accent.Darker())).At(z: -0.72f),
        Model.Stack(
            Pillar(0.13f, 1.3f).At(x: 1.1f).Paired().In(Marble),
            Block(2.56f, 0.06f, 0.3f).In(grade.Metal),
            Pediment(2.56f, 0.32f, 0.14f).At(z: -0.09f).In(Marble).Fronted(Crest(0.24f).At(y: 0.03f).In(grade.Metal))).At(z: -0.58f));

    /// <summary>
    /// The sheet is moved towards -Z, the judge's side of the desk. Everything rests at y = 0, so
    /// the caller decides the height.
    /// </summary>
    private static Model Tools() => Model.Of(
        Sheet().At(z: -0.12f),
        Gavel().Turned(y: 40).At(0.42f, 0, 0.12f),
        Cylinder(0.08f, 0.03f, 6).At(0.25f, 0, 0.2f).In(Walnut));

    /// <summary>
    /// The cloth's outline starts at the pole and spreads towards +X. Set at 0.8 and 0.85 tall, it
    /// ends at 1.65, just under the top of the pole at 1.7.
    /// </summary>
    private static Model Flag(Color cloth, Color metal) => Model.Of(
        Stem(0.14f, 1.7f, 0.02f).In(metal),
        Gem(0.05f).At(y: 1.73f).In(Gold),
        Prism(0.05f, (0, 0), (0.28f, 0.15f), (0.1f, 0.85f), (0, 0.85f)).At(y: 0.8f).In(cloth));
}
