/*
 * Builds the reading chair model for a grade: For picks one of five builders by tier. All five
 * combine their parts with Model.Of, so heights are given from the floor and a changed base does
 * not lift what rests on it. Beanbag and Egg take their seat level from Fit.SeatHeight, while the
 * other three use SideChair.Cushion. Curved backs are made by fanning copies around the vertical
 * axis.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From a beanbag to a canopied porter's chair.</summary>
internal static class ReadingChairLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Beanbag(grade),
        1 => Rocker(grade),
        2 => Wingback(grade),
        3 => Egg(grade),
        _ => Canopied(grade),
    };

    /// <summary>
    /// The profile rises to Fit.SeatHeight at radius 0.25 and drops 0.04 at the centre, which
    /// leaves a dip to sit in. For the back, i runs -1, 0, 1: squaring it makes the outer balls
    /// equally shorter (1.0 against 1.3), and turning after the move to z -0.28 swings them 48
    /// degrees to either side.
    /// </summary>
    private static Model Beanbag(Grade grade) => Model.Of(
        Lathe(10, (0.33f, 0), (0.44f, 0.14f), (0.38f, 0.32f), (0.25f, Fit.SeatHeight), (0, Fit.SeatHeight - 0.04f))
            .In(grade.Accent),
        Model.Of(
            Enumerable.Range(-1, 3).Select(
                i => Ball(0.2f, 6, true).Scaled(1.1f, 1.3f - (i * i * 0.3f), 0.75f).At(0, 0.38f, -0.28f).Turned(y: i * 48)))
            .In(grade.Accent.Darker(0.1f)),
        Panel(0.14f, 0.1f).Turned(z: 10).Turned(x: -18).At(0, 0.18f, 0.415f).In(grade.Fabric),
        Block(0.26f, 0.24f, 0.08f).Turned(-20, 0, 10).At(0, 0.38f, -0.14f).In(grade.Fabric));

    /// <summary>
    /// The runner's outline is drawn across x, so it is turned 90 degrees about y to rock front to
    /// back. Slats and top rail are joined before tilting, so they lean as one from the seat.
    /// </summary>
    private static Model Rocker(Grade grade) => Model.Of(
        Prism(0.05f, (-0.42f, 0.1f), (-0.2f, 0), (0.2f, 0), (0.42f, 0.1f)).Turned(y: 90).At(x: 0.26f).Paired().In(grade.Shade),
        Legs(0.5f, 0.24f, 0.44f).At(y: 0.06f).In(grade.Wood),
        SideChair.Cushion(0.6f, 0.56f, 0.1f).In(grade.Fabric),
        Model.Of(Model.Line(5, new(0.12f, 0, 0), _ => Post(0.022f, 0.62f)), Block(0.62f, 0.12f, 0.05f).At(y: 0.6f)).Turned(x: -10)
            .At(0, 0.34f, -0.26f).In(grade.Wood),
        Block(0.07f, 0.04f, 0.5f).At(0.3f, 0.56f, -0.03f).Paired().In(grade.Wood),
        Post(0.025f, 0.22f).At(0.3f, 0.35f, 0.18f).Paired().In(grade.Wood));

    private static Model Wingback(Grade grade) => Model.Of(
        TaperedLegs(0.6f, 0.16f, 0.56f).In(grade.Shade),
        Box(0.74f, 0.14f, 0.7f).At(y: 0.14f).In(grade.Fabric.Darker()),
        SideChair.Cushion(0.56f, 0.6f, 0.12f).At(z: 0.05f).In(grade.Accent),
        Arch(0.74f, 0.98f, 0.14f).In(grade.Fabric)
            .Fronted(Cells(3, 3, 0.48f, 0.5f, _ => Disc(0.022f, 4)).At(y: 0.3f).In(grade.Metal)).At(0, 0.26f, -0.31f),
        Model.Of(Box(0.14f, 0.32f, 0.64f, 0.05f).At(y: 0.26f), Box(0.09f, 0.46f, 0.26f, 0.04f).At(0, 0.56f, -0.16f)).At(x: 0.36f)
            .Paired().In(grade.Fabric));

    /// <summary>
    /// i runs from -2 to 2, giving panels 0.53, 0.92, 1.05, 0.92 and 0.53 high at 40 degree steps,
    /// a shell tallest in the middle. The lining subtracts the same i * i * 0.13, which keeps it
    /// 0.05 lower than each panel.
    /// </summary>
    private static Model Egg(Grade grade) => Model.Of(
        Stem(0.32f, 0.24f, 0.05f).In(grade.Metal),
        Cone(0.24f, 0.4f, 0.12f).At(y: 0.16f).In(grade.Veneer),
        Cylinder(0.35f, 0.1f).At(y: Fit.SeatHeight - 0.1f).In(grade.Fabric),
        Model.Of(
            Enumerable.Range(-2, 5).Select(
                i => Arch(0.32f, 1.05f - (i * i * 0.13f), 0.04f).In(grade.Veneer)
                    .Fronted(Arch(0.28f, 1 - (i * i * 0.13f), 0.03f).In(grade.Fabric)).At(0, 0.26f, -0.39f).Turned(y: i * 40))),
        Block(0.28f, 0.26f, 0.08f).Turned(x: -12).At(0, 0.4f, -0.26f).In(grade.Accent));

    /// <summary>
    /// Back and arms start at 0.22, the height of the base. The arms' inner faces at 0.38 - 0.055 =
    /// 0.325 just clear the cushion's half width of 0.32.
    /// </summary>
    private static Model Canopied(Grade grade) => Model.Of(
        Lozenge(0.88f, 0.22f, 0.84f, 0.1f).In(grade.Wood).Fronted(Stripes(5, 0.66f, 0.22f).In(grade.Metal)),
        SideChair.Cushion(0.64f, 0.68f, 0.16f).At(z: 0.04f).In(grade.Fabric),
        Arch(0.86f, 1.55f, 0.08f).In(grade.Wood)
            .Fronted(Arch(0.68f, 1.4f, 0.04f).In(grade.Fabric).Fronted(Sunburst(0.3f).At(y: 0.95f).In(grade.Metal)))
            .At(0, 0.22f, -0.38f),
        Box(0.11f, 0.38f, 0.68f).In(grade.Wood).Topped(Block(0.12f, 0.03f, 0.66f).In(grade.Metal)).At(0.38f, 0.22f, 0.02f)
            .Paired(),
        Cone(0.3f, 0.08f, 0.16f, 8).In(grade.Metal).Topped(Gem(0.07f).At(y: 0.05f).In(grade.Accent)).At(0, 1.66f, -0.15f),
        Ball(0.09f, 6).At(0, 1.63f, -0.12f).In(Lamplight).Glowing());
}
