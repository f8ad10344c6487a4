/*
 * Builds the aquarium's model for a grade: For picks a stand by tier and Reef supplies the tank on
 * it. Reef takes n fish and n + 1 plants, spaced at width / (n + 1) and width / (n + 2) so both
 * rows stay inside the glass. Fish heights follow i * 2 % 5, giving 0.45, 0.63, 0.81, 0.54 and
 * 0.72 of the tank before repeating, so neighbours swim at different levels. Fish sit slightly
 * further forward than the plants, which keeps them visible.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From one goldfish to a reef.</summary>
internal static class AquariumLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Goldfish(grade),
        2 => Tropical(grade),
        3 => Panorama(),
        _ => Palace(grade),
    };

    private static Model Goldfish(Grade grade) => Model.Stack(
        TaperedLegs(0.7f, 0.55f, 0.36f).In(grade.Shade),
        Box(0.9f, 0.05f, 0.52f).In(grade.Wood),
        Reef(0.6f, 0.36f, 1, Ink));

    private static Model Tropical(Grade grade) =>
        Model.Stack(Cupboard(3, 1.3f, 0.58f, 0.54f, grade.Wood, grade.Metal), Reef(1.2f, 0.55f, 3, grade.Shade));

    private static Model Panorama() => Model.Stack(
        Block(1.3f, 0.1f, 0.4f).In(Lamplight).Glowing(),
        Box(1.6f, 0.34f, 0.58f).In(Porcelain),
        Reef(1.52f, 0.9f, 5, Porcelain));

    /// <summary>
    /// Tank and pillars are grouped so the stack treats them as one layer and the pediment rests on
    /// both. Pillars are 1.2 high because the tank is 1.15 plus a 0.05 rim.
    /// </summary>
    private static Model Palace(Grade grade) => Model.Stack(
        Block(1.6f, 0.36f, 0.58f).In(grade.Wood).Fronted(Panelling(4, 1.54f, 0.24f, grade.Metal, grade.Fabric).At(y: 0.06f)),
        Model.Of(Reef(1.3f, 1.15f, 7, grade.Metal), Pillar(0.05f, 1.2f).At(0.735f, 0, 0.2f).Paired().In(Marble)),
        Pediment(1.6f, 0.26f, 0.56f).In(grade.Metal));

    /// <summary>Water is opaque, so its life is laid on the glass.</summary>
    private static Model Reef(float width, float height, int fish, Color rim) => Model.Of(
        Block(width, height, 0.44f).In(Water).Fronted(
            Panel(width, 0.07f).In(Manila),
            Model.Line(
                fish + 1,
                new(width / (fish + 2), 0, 0),
                i => Pediment(0.1f, height * (0.3f + (i % 3 * 0.12f)), 0.004f).In(i % 3 == 1 ? Pink : Emerald)).At(y: 0.07f),
            Model.Line(
                fish,
                new(width / (fish + 1), 0, 0),
                i => Fish().At(y: height * (0.45f + (i * 2 % 5 * 0.09f))).In(Fruit(i))).At(z: 0.012f)).Glowing(0.7f),
        Block(width + 0.04f, 0.05f, 0.48f).In(rim).Topped(Tile(width - 0.06f, 0.38f).In(Water.Lighter()).Glowing(0.7f))
            .At(y: height));

    /// <summary>
    /// The tail is a three-sided disc, set 0.003 forward so that it does not share a plane with the
    /// body.
    /// </summary>
    private static Model Fish() => Model.Of(Disc(0.055f, 6).Scaled(1.5f, 1, 1), Disc(0.05f, 3).Turned(z: 90).At(0.1f, 0, 0.003f));
}
