/*
 * Builds the juice bar model for a grade: For picks one of four private builders by tier, and each
 * assembles shared parts in colours from the grade and the palette. Blender, Urn and Slice are
 * local parts, each placed by two of the builders. In the three stacked looks the base and worktop
 * heights sum to 0.78 (0.72 + 0.06 or 0.7 + 0.08), so a change to one needs the other changed too.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From a bowl of oranges to a tropical counter.</summary>
internal static class JuiceBarLooks
{
    /// <summary>
    /// Tier 1 and anything lower share the squeezer, in step with the LowestTier of 1 set for this
    /// piece in KitchenFurniture; 4 and above take the last arm.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Squeezer(grade),
        2 => Market(grade),
        3 => Dispensers(grade),
        _ => Tropical(grade),
    };

    private static Model Squeezer(Grade grade) => Rack(
        1.2f, Fit.CounterHeight, 0.56f, 2, grade.Shade, grade.Wood,
        row => row == 0 ? Carton(0.5f, 0.26f, 0.4f) : Model.Of(
            FruitBowl(grade.Fabric).At(x: -0.3f),
            Blender(Orange).At(x: 0.25f)));

    /// <summary>
    /// The blender index is doubled, so the two jugs take Fruit(0) and Fruit(2).
    /// </summary>
    private static Model Market(Grade grade) => Model.Stack(
        Cupboard(3, 1.5f, 0.72f, 0.56f, grade.Wood, grade.Metal),
        Box(1.58f, 0.06f, 0.64f).In(Marble).Topped(
            Model.Line(2, new(0.38f, 0, 0), _ => FruitBowl(grade.Metal)).At(x: -0.35f),
            Model.Line(2, new(0.28f, 0, 0), i => Blender(Fruit(i * 2))).At(x: 0.42f)));

    /// <summary>
    /// Urns 0 to 2 take their colour from Fruit, while the fourth is fixed to Lime.
    /// </summary>
    private static Model Dispensers(Grade grade) => Model.Stack(
        Box(1.54f, 0.72f, 0.58f).In(Lime).Fronted(Slice().At(y: 0.38f)),
        Block(1.6f, 0.06f, 0.64f).In(Porcelain)
            .Topped(Model.Line(4, new(0.36f, 0, 0), i => Urn(i == 3 ? Lime : Fruit(i), grade.Metal))));

    /// <summary>
    /// The sign is a glowing slice of radius 0.26 set 0.03 in front of a metal drum of radius 0.29,
    /// which leaves a 0.03 rim showing. Its post is 0.64 tall, just past the drum's lower edge at
    /// 0.9 - 0.29 = 0.61.
    /// </summary>
    private static Model Tropical(Grade grade) => Model.Stack(
        Lozenge(1.56f, 0.7f, 0.6f, 0.12f).In(grade.Wood).Fronted(Stripes(9, 1.3f, 0.7f).In(grade.Metal)),
        Lozenge(1.6f, 0.08f, 0.64f, 0.12f).In(Marble).Topped(
            Model.Line(3, new(0.34f, 0, 0), i => Urn(Fruit(i), grade.Metal)).At(z: 0.05f),
            Model.Of(
                Cone(0.06f, 0.04f, 0.9f, 5).In(grade.Metal),
                Fronds(6, 0.27f, 55, 0.08f).At(y: 0.88f),
                Fronds(3, 0.3f, 15).At(y: 0.88f))
                .At(0.56f, 0, -0.06f).Paired(),
            Slice().At(z: 0.03f).Glowing().At(0, 0.9f, -0.2f),
            Drum(0.29f, 0.04f, 12).At(0, 0.9f, -0.2f).In(grade.Metal),
            Post(0.025f, 0.64f).At(z: -0.2f).In(grade.Metal)));

    private static Model Blender(Color juice) => Model.Stack(
        Cone(0.1f, 0.07f, 0.12f, 6).In(Slate),
        Cone(0.06f, 0.1f, 0.22f, 6).In(juice),
        Cylinder(0.08f, 0.03f, 6).In(Slate));

    private static Model Urn(Color juice, Color metal) => Model.Stack(
        Cylinder(0.1f, 0.14f, 6).In(metal),
        Post(0.13f, 0.3f, 8).In(juice).Glowing(0.6f),
        Cone(0.14f, 0.03f, 0.08f, 8).In(metal));

    /// <summary>
    /// The ring of three-sided segments is laid out flat, so it is turned 90 degrees about x to
    /// stand against the upright disc.
    /// </summary>
    private static Model Slice() => Disc(0.26f, 12).In(Orange)
        .Fronted(Disc(0.22f, 12).In(Paper).Fronted(Model.Ring(6, _ => Circle(0.095f, 3).At(z: 0.115f)).Turned(x: 90).In(Orange)));
}
