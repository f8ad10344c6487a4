/*
 * Builds pots and foliage from lathe profiles and balls. Each method returns a Model placed about
 * the origin, and PotPlant sets Fronds in its own small pot. Seeds and ring indexes pick the
 * greens and petals, so equal arguments ask for the same plant.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Pots, leaves and blooms.</summary>
public static class Greenery
{
    /// <summary>
    /// The soil is slightly wider than the mouth, 0.84 against 0.82 of the radius, and lies 0.006
    /// below the top, so its edge is hidden under the rim.
    /// </summary>
    public static Model Pot(float radius, float height, Color color) => Model.Of(
        Lathe(8, (radius * 0.72f, 0), (radius, height), (radius * 0.82f, height)).In(color),
        Circle(radius * 0.84f).At(y: height - 0.006f).In(Soil));

    public static Model Bush(float radius, int seed = 0) => Ball(radius, 6).Turned(y: seed * 25).In(LeafGreen(seed));

    /// <summary>Leaves that lean out from the origin.</summary>
    public static Model Fronds(int count, float length, float lean, float breadth = 0.07f) => Model.Ring(
        count,
        i => Lathe(4, (0, 0), (breadth, length * 0.6f), (0, length)).Scaled(1, 1, 0.35f).Turned(x: lean + (i % 2 * 10))
            .In(LeafGreen(i)));

    /// <summary>
    /// Stem and bloom are joined upright and then tilted as one, which keeps the bloom on its stem
    /// at any lean.
    /// </summary>
    public static Model Posy(int count, float height, float lean, int seed = 0) => Model.Ring(
        count,
        i => Model.Of(Post(0.01f, height, 3).In(Leaf), Ball(0.07f, 5).At(y: height).In(Petal(i + seed))).Turned(x: lean));

    /// <summary>
    /// The leaves spring from 0.1, just below the 0.12 rim, so their feet stay inside the pot.
    /// </summary>
    public static Model PotPlant(Color pot) => Model.Of(
        Cone(0.06f, 0.09f, 0.12f, 6).In(pot),
        Fronds(5, 0.24f, 22, 0.06f).At(y: 0.1f));
}
