/*
 * Builds plants as models from simple shapes, sized and coloured by a variety number or a length.
 * Scenery.Cycle picks entries by remainder, so a variety must be zero or more, and the same number
 * gives the same plant each time. PottedTree reuses Tree at a smaller scale. Nothing here touches
 * a scene: callers move the returned model to its place.
 */
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>Trees, hedges and flowers. A number picks the variety.</summary>
internal static class Planting
{
    public static readonly Color Lawn = Color.Hex(0x8CC170);
    public static readonly Color Maple = Color.Hex(0xE58A3C);

    public static Model Tree(int variety, Color? leaves = null)
    {
        // Given leaves replace just the colour; turn and size still follow the variety. Variety 5
        // without leaves takes colour 5 % 3 = 2, the third, and scale 5 % 4 = 1, or 0.86.
        var green = leaves ?? Cycle(variety, Palette.Leaf, Color.Hex(0x6BB356), Color.Hex(0x3F8F5A));
        return Model.Of(
            Cone(0.22f, 0.13f, 1.8f, 5).In(Palette.Walnut),
            Ball(1.2f, 7).At(y: 2.6f).In(green),
            Ball(0.8f, 6).At(0.85f, 2.1f, 0.3f).In(green.Darker(0.08f)),
            Ball(0.75f, 6).At(-0.7f, 2.2f, -0.45f).In(green.Darker(0.05f)),
            Ball(0.75f, 6).At(-0.1f, 3.45f, 0.2f).In(green.Lighter(0.1f)))
            .Turned(y: variety * 77).Scaled(Cycle(variety, 1f, 0.86f, 1.12f, 0.94f));
    }

    public static Model Fir(int variety) => Model.Of(
        Cylinder(0.16f, 0.7f, 5).In(Palette.Walnut),
        Model.Of(Cone(1.25f, 0.45f, 1.4f, 6).At(y: 0.6f), Cone(0.95f, 0.25f, 1.3f, 6).At(y: 1.7f), Cone(0.62f, 0, 1.4f, 6)
            .At(y: 2.7f))
            .In(Color.Hex(0x2F7D5B)))
        .Turned(y: variety * 41).Scaled(Cycle(variety, 1f, 1.2f, 0.9f));

    public static Model Bush(int variety) => Model.Of(
        Ball(0.5f, 6).At(y: 0.3f).In(Palette.Leaf),
        Ball(0.36f, 5).At(0.45f, 0.2f, 0.1f).In(Palette.Leaf.Lighter(0.12f))).Turned(y: variety * 63);

    public static Model Hedge(float length) => Box(length, 0.7f, 0.7f, bevel: 0.16f).In(Palette.Leaf.Darker(0.08f));

    /// <summary>
    /// The flower count rounds down and then drops one, to keep clear of the ends: a length of 2.6
    /// gives 8 - 1 = 7 flowers, 0.3 apart.
    /// </summary>
    public static Model Flowerbed(float length, Color edge) => Model.Of(
        Block(length, 0.3f, 0.8f).In(edge),
        Box(length - 0.16f, 0.3f, 0.64f, bevel: 0.1f).At(y: 0.2f).In(Palette.Leaf),
        Model.Line((int)(length / 0.3f) - 1, new(0.3f, 0, 0), i => Ball(0.1f, 4).At(0, 0.53f, Cycle(i, -0.15f, 0.14f, 0f))
            .In(Cycle(i, Palette.Gold, Color.Hex(0xF08BA6), Palette.Paper, Palette.Red))));

    public static Model PottedTree(int variety) => Model.Of(
        Box(1, 0.55f, 1, bevel: 0.06f).In(Palette.Trim),
        Tile(0.8f, 0.8f).At(y: 0.56f).In(Palette.Walnut.Darker()),
        Tree(variety).Scaled(0.55f).At(y: 0.5f));
}
