/*
 * Builds the potted plant for a grade, with For choosing one builder by tier. Each look places a
 * container first and then sets stem and foliage by absolute height, so the heights must be
 * changed together when a pot grows or shrinks. Petal is a colour kept here for Blossom alone.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a cactus to a tree in blossom.</summary>
internal static class PlantLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Cactus(),
        1 => Fern(grade),
        2 => Topiary(grade),
        3 => Palm(grade),
        _ => Blossom(grade),
    };

    /// <summary>
    /// The side arm reaches out to about 0.15 and the upright piece starts at 0.14 and the same
    /// height, which forms the elbow.
    /// </summary>
    private static Model Cactus() => Model.Of(
        Pot(0.16f, 0.24f, Terracotta),
        Model.Of(
            Tank(0.075f, 0.42f).At(y: 0.22f),
            Block(0.14f, 0.06f, 0.06f).At(0.08f, 0.38f),
            Cylinder(0.04f, 0.17f, 5).At(0.14f, 0.38f)).In(Leaf),
        Gem(0.045f).At(y: 0.66f).In(Pink));

    private static Model Fern(Grade grade) => Model.Of(
        Pot(0.2f, 0.34f, grade.Accent),
        Fronds(7, 0.52f, 22, 0.09f).At(y: 0.3f),
        Fronds(3, 0.72f, 5, 0.09f).At(y: 0.3f));

    private static Model Topiary(Grade grade) => Model.Of(
        Pot(0.23f, 0.38f, grade.Metal),
        Post(0.03f, 0.7f).At(y: 0.36f).In(Walnut),
        Bush(0.28f).At(y: 0.78f),
        Bush(0.21f, 1).At(y: 1.2f),
        Bush(0.13f, 2).At(y: 1.5f));

    /// <summary>
    /// The pot starts at 0.16, below the top of the 0.3 legs, so it hangs within the stand. Its rim
    /// comes to 0.52 and hides the foot of the trunk at 0.5.
    /// </summary>
    private static Model Palm(Grade grade) => Model.Of(
        Legs(0.3f, 0.3f, 0.3f, 0.025f).In(grade.Wood),
        Pot(0.22f, 0.36f, Porcelain).At(y: 0.16f),
        Lathe(5, (0.06f, 0.5f), (0.035f, 1.4f)).In(Oak),
        Fronds(8, 0.3f, 65, 0.08f).At(y: 1.36f),
        Fronds(6, 0.46f, 28, 0.09f).At(y: 1.36f),
        Fronds(5, 0.36f, 35).At(y: 0.5f));

    /// <summary>
    /// The trunk starts at 0.46, just under the 0.47 top of the planter. Petal here means the field
    /// below, which takes precedence over the imported method of the same name. The four blooms
    /// climb from 1.05 to 1.35, with every second one darker by 0.06.
    /// </summary>
    private static Model Blossom(Grade grade) => Model.Of(
        Model.Stack(
            Lozenge(0.5f, 0.06f, 0.5f, 0.1f).In(grade.Metal),
            Lozenge(0.44f, 0.36f, 0.44f, 0.1f).In(Marble),
            Lozenge(0.5f, 0.05f, 0.5f, 0.1f).In(grade.Metal),
            Circle(0.2f).At(y: 0.005f).In(Leaf)),
        Lathe(5, (0.07f, 0.46f), (0.035f, 1.3f)).In(Walnut),
        Model.Ring(4, i => Ball(0.18f, 6).At(0, 1.05f + (i * 0.1f), 0.12f).In(Petal.Darker(i % 2 * 0.06f))),
        Ball(0.2f, 6).At(y: 1.58f).In(Petal.Lighter(0.5f)));

    // A pale bloom, since eight of these stand in one floor of offices.
    private static readonly Color Petal = Color.Hex(0xF0D9DC);
}
