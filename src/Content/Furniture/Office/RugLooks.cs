/*
 * Builds the rug for a grade as nested flat layers, each smaller one topping the larger, so the
 * visible borders are the differences in size. For chooses the look by tier. Four looks are raised
 * by Model.Layer to clear the floor, while Radiant has a base of that thickness instead.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a mat to a carpet with a sunburst. All lie flat enough to walk over.</summary>
internal static class RugLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Mat(grade),
        1 => Striped(grade),
        2 => Persian(grade),
        3 => Oval(grade),
        _ => Radiant(grade),
    };

    private static Model Mat(Grade grade) => Tile(2.2f, 1.7f).In(grade.Fabric.Darker(0.1f)).Topped(
        Tile(2, 1.5f).In(grade.Fabric.Lighter(0.2f)).Topped(Tile(0.3f, 0.26f).Turned(y: 15).At(0.7f, 0, 0.5f).In(Cardboard)))
        .At(y: Model.Layer);

    private static Model Striped(Grade grade) => Tile(2.6f, 2.1f).In(grade.Fabric).Topped(
        Model.Ring(2, _ => Model.Of(Tile(2.6f, 0.09f).At(z: 0.7f).In(Paper), Tile(2.6f, 0.09f).At(z: 0.9f).In(grade.Accent))))
        .At(y: Model.Layer);

    /// <summary>
    /// Going from 2.8 to 2.56 leaves a border of 0.12, and from 2.56 to 2.44 a thin line of 0.06.
    /// </summary>
    private static Model Persian(Grade grade) => Model.Of(
        Fringe(),
        Tile(2.8f, 2.3f).In(grade.Fabric.Darker(0.25f)).Topped(
            Tile(2.56f, 2.06f).In(grade.Metal).Topped(
                Tile(2.44f, 1.94f).In(grade.Fabric).Topped(
                    Diamond(0.8f, grade.Metal).Topped(Diamond(0.7f, grade.Accent)),
                    Diamond(0.18f, Manila).AtCorners(0.98f, 0.73f)))))
        .At(y: Model.Layer);

    /// <summary>
    /// Stretching a circle of radius 1.2 by 1.25 along x gives 3 by 2.4, the floor size listed for
    /// the rug.
    /// </summary>
    private static Model Oval(Grade grade) => Circle(1.2f, 20).In(grade.Fabric).Topped(
        Circle(1.08f, 20).In(grade.Accent).Topped(Circle(1.03f, 20).In(grade.Fabric.Lighter())))
        .Scaled(1.25f, 1, 1).At(y: Model.Layer);

    private static Model Radiant(Grade grade) => Lozenge(3, Model.Layer, 2.4f, 0.35f).In(grade.Metal).Topped(
        Lozenge(2.84f, 0.002f, 2.24f, 0.31f).In(grade.Fabric).Topped(
            Model.Ring(16, i => Tile(0.07f, i % 2 == 0 ? 0.6f : 0.4f).At(z: 0.72f)).Scaled(1.25f, 1, 1).In(grade.Metal),
            Circle(0.4f, 12).In(grade.Metal),
            Diamond(0.14f, Marble).AtCorners(1.12f, 0.82f)));

    /// <summary>
    /// A square of side 1.4 times the radius, turned by 45 degrees, has its corners at about 0.99
    /// of the radius.
    /// </summary>
    private static Model Diamond(float radius, Color color) => Tile(radius * 1.4f, radius * 1.4f).Turned(y: 45).In(color);

    /// <summary>
    /// The tassels are 0.1 long and centred at 1.45, so they run from the carpet's edge at 1.4 out
    /// to 1.5.
    /// </summary>
    private static Model Fringe() => Model.Line(14, new(0, 0, 0.16f), _ => Tile(0.1f, 0.07f)).At(x: 1.45f).Paired().In(Paper);
}
