/*
 * Builds small household props, each a short composition of primitives that takes its colours from
 * the caller or the palette. Methods for one item stand alone, while Bottles and Rolls repeat an
 * item along a line, Towels stacks blocks, and Bucket is a Bowl filled with water.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Crockery, bottles and things to clean with.</summary>
public static class Housewares
{
    public static Model Mug(Color color) => Cylinder(0.05f, 0.09f, 6).In(color).Topped(Circle(0.037f, 6).In(Soil));

    /// <summary>
    /// Only the heights scale; the radii are fixed, so a taller bottle is slimmer in proportion. At
    /// 0.26 the shoulder starts at 0.156, and the last point at radius 0 closes the top.
    /// </summary>
    public static Model Bottle(Color color, float height = 0.26f) =>
        Lathe(5, (0.055f, 0), (0.055f, height * 0.6f), (0.02f, height * 0.78f), (0.022f, height), (0, height)).In(color);

    /// <summary>
    /// Heights alternate between 0.22 and 0.27, and colours move two steps at a time: seed 1 asks
    /// for Bright 1, 3, 5.
    /// </summary>
    public static Model Bottles(int count, int seed = 0) =>
        Model.Line(count, new(0.14f, 0, 0), i => Bottle(Bright((i * 2) + seed), 0.22f + (i % 2 * 0.05f)));

    public static Model Bowl(float radius, float height, Color color, Color filling) => Model.Of(
        Lathe(8, (radius * 0.7f, 0), (radius, height), (radius * 0.82f, height)).In(color),
        Circle(radius * 0.84f).At(y: height - 0.006f).In(filling));

    public static Model FruitBowl(Color color) => Model.Of(
        Cone(0.08f, 0.17f, 0.07f, 7).In(color),
        Model.Ring(3, i => Ball(0.065f, 4).At(0, 0.11f, 0.065f).In(Fruit(i))));

    /// <summary>
    /// The spout is tilted about its foot before it is moved, so the foot stays at x 0.07, inside
    /// the body wall.
    /// </summary>
    public static Model Kettle(Color color) => Model.Of(
        Lathe(7, (0.1f, 0), (0.11f, 0.1f), (0.05f, 0.18f), (0, 0.21f)),
        Cone(0.03f, 0.015f, 0.14f, 4).Turned(z: -50).At(0.07f, 0.06f)).In(color);

    /// <summary>
    /// The handle runs from x 0.09 to 0.25 and so starts inside the pan, whose radius is 0.11.
    /// </summary>
    public static Model Saucepan(Color color) => Model.Of(
        Cylinder(0.11f, 0.11f, 7).In(color).Topped(Circle(0.09f, 7).In(Orange)),
        Block(0.16f, 0.025f, 0.03f).At(0.17f, 0.07f).In(Ink));

    public static Model Plate() => Circle(0.13f).In(Porcelain).Topped(Circle(0.075f, 6).In(Orange));

    public static Model Bucket(Color color) => Bowl(0.16f, 0.26f, color, Water);

    public static Model Mop(Color handle) => Model.Of(
        Cone(0.11f, 0.035f, 0.17f, 6).In(Paper),
        Cylinder(0.02f, 1.15f, 4).At(y: 0.1f).In(handle));

    /// <summary>
    /// Each towel is 0.015 smaller than the one below, 0.26, 0.245, 0.23 wide. The depth starts at
    /// 0.24, so it stays above zero for up to 16 towels.
    /// </summary>
    public static Model Towels(int count, Color color) => Model.Stack(
        Enumerable.Range(0, count)
            .Select(i => Block(0.26f - (i * 0.015f), 0.06f, 0.24f - (i * 0.015f)).In(i % 2 == 0 ? color : Paper)));

    public static Model Rolls(int count) =>
        Model.Line(count, new(0.16f, 0, 0), _ => Cylinder(0.07f, 0.13f, 6).In(Paper).Topped(Circle(0.025f, 4).In(Cardboard)));
}
