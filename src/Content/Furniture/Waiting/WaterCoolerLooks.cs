/*
 * Builds the water cooler's model for a grade. For picks a builder by tier. Bubbler and Cabinet
 * share Taps for the front and Flagon for the bottle on top; the others shape their own vessels.
 * Curved vessels are given to Lathe as pairs of radius and height, listed from the bottom up.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From a jug on a stool to a golden urn.</summary>
internal static class WaterCoolerLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Jug(grade),
        1 => Bubbler(),
        2 => Cabinet(grade),
        3 => Infuser(grade),
        _ => Samovar(grade),
    };

    /// <summary>
    /// Jug and mug are grouped so that they stand side by side on the stool instead of one on the
    /// other.
    /// </summary>
    private static Model Jug(Grade grade) => Model.Stack(
        Legs(0.3f, 0.5f, 0.3f, 0.025f).In(grade.Metal),
        Block(0.42f, 0.04f, 0.42f).In(grade.Wood),
        Model.Of(Bottle(Water, 0.3f).Scaled(1.8f, 1.2f, 1.8f).At(-0.06f, 0, -0.04f), Mug(Paper).At(0.12f, 0, 0.1f)));

    private static Model Bubbler() =>
        Model.Stack(Box(0.36f, 0.78f, 0.36f).In(Porcelain).Fronted(Taps().At(y: 0.44f)), Flagon(0.16f));

    private static Model Cabinet(Grade grade) => Model.Stack(
        Cupboard(1, 0.46f, 0.62f, 0.46f, grade.Wood, grade.Metal),
        Box(0.38f, 0.32f, 0.38f).In(grade.Metal).Fronted(Taps().At(y: 0.04f)),
        Flagon(0.2f));

    /// <summary>
    /// The fruit is placed at 0.215, just outside the water's radius of 0.21, or it would be hidden
    /// inside. The water runs from 0.8 to 1.3, where the lid begins.
    /// </summary>
    private static Model Infuser(Grade grade) => Model.Of(
        Cone(0.17f, 0.23f, 0.8f).In(grade.Veneer),
        Cylinder(0.21f, 0.5f).At(y: 0.8f).In(Water).Glowing(0.5f),
        Model.Ring(5, i => Disc(0.06f, 6).At(0, 0.92f + (i % 3 * 0.13f), 0.215f).In(Fruit(i))),
        Cylinder(0.23f, 0.06f).At(y: 1.3f).In(grade.Metal),
        Block(0.05f, 0.08f, 0.08f).At(0, 0.74f, 0.21f).In(grade.Metal));

    /// <summary>
    /// The urn is three turned pieces, so that only the middle one is water and glows. The foot
    /// ends where the water starts, at (0.2, 0.24), and the lid starts wider and 0.01 lower than
    /// the water's end, covering the join.
    /// </summary>
    private static Model Samovar(Grade grade) => Model.Stack(
        Pillar(0.19f, 0.7f).In(Marble),
        Model.Of(
            Lathe(8, (0.14f, 0), (0.05f, 0.1f), (0.2f, 0.24f)).In(grade.Metal),
            Lathe(8, (0.2f, 0.24f), (0.23f, 0.45f), (0.18f, 0.64f)).In(Water).Glowing(0.7f),
            Lathe(8, (0.2f, 0.63f), (0.05f, 0.78f), (0, 0.8f)).In(grade.Metal),
            Gem(0.08f).At(y: 0.86f).In(grade.Accent),
            Block(0.04f, 0.05f, 0.14f).At(0, 0.2f, 0.17f).In(grade.Metal)));

    private static Model Taps() => Panel(0.24f, 0.22f).In(Slate)
        .Fronted(Model.Line(2, new(0.1f, 0, 0), i => Block(0.05f, 0.06f, 0.05f).In(i == 0 ? Red : ScreenBlue)).At(y: 0.14f));

    /// <summary>
    /// Shoulder and top grow with the radius, while the neck and the first 0.08 of height are
    /// fixed. A radius of 0.2 puts the shoulder at 0.46 and the top at 0.52; the last point has
    /// radius 0, which closes the top.
    /// </summary>
    private static Model Flagon(float radius) => Lathe(
        8, (0.05f, 0), (radius, 0.08f),
        (radius, radius * 2.3f),
        (radius * 0.7f, radius * 2.6f),
        (0, radius * 2.6f)).In(Water);
}
