/*
 * Builds the piano and its stool for a grade: For adds the same stool to whatever Body picks by
 * tier. All the pianos use Keys and Score, and the two grands share Grand, which is itself made
 * from three Wing plates. The bodies stay behind the stool, which is set forward at z 0.59.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From a keyboard on a stand to a concert grand, with its stool.</summary>
internal static class PianoLooks
{
    public static Model For(Grade grade) => Model.Of(
        Body(grade),
        Model.Of(Legs(0.5f, 0.3f, 0.2f).In(grade.Shade), SideChair.Cushion(0.62f, 0.3f, 0.09f).In(grade.Fabric)).At(z: 0.59f));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        <= 1 => Electric(grade),
        2 => Upright(grade),
        3 => BabyGrand(grade),
        _ => Concert(grade),
    };

    private static Model Electric(Grade grade) => Model.Of(
        Rod(new(-0.4f, 0.02f, 0), new(0.4f, 0.6f, 0), 0.03f).Paired().In(grade.Metal),
        Box(1.3f, 0.1f, 0.4f).In(Red).Topped(Keys(1.2f).At(z: 0.08f), Score().At(z: -0.14f)).At(y: 0.6f)).At(z: 0.15f);

    private static Model Upright(Grade grade) => Model.Of(
        Box(1.44f, 1.2f, 0.42f).In(grade.Wood).Fronted(
            Panelling(3, 1.36f, 0.34f, grade.Metal, grade.Shade).At(y: 0.78f),
            Block(1.4f, 0.1f, 0.3f).In(grade.Shade).Topped(Keys(1.3f), Score().At(z: -0.06f)).At(0, 0.56f, 0.14f),
            Post(0.05f, 0.56f, 6).At(0.62f, 0, 0.22f).Paired().In(grade.Shade))
            .Topped(Vase(0.24f).At(x: 0.45f).In(grade.Metal), BookPile(2).At(x: -0.4f))).At(z: -0.15f);

    private static Model BabyGrand(Grade grade) => Grand(grade.Veneer, grade.Metal, grade.Wood).Scaled(0.92f);

    /// <summary>
    /// The middle candle flame stands 0.05 above its neighbours. The metal strip at z 0.43 covers
    /// the front edge of Grand's key block, at 0.3 + 0.13.
    /// </summary>
    private static Model Concert(Grade grade) => Model.Of(
        Grand(grade.Wood, grade.Metal, grade.Metal),
        Model.Of(
            Stem(0.07f, 0.16f, 0.015f).In(grade.Metal),
            Model.Line(3, new(0.08f, 0, 0), i => Gem(0.035f).Scaled(1, 2, 1).At(y: 0.22f + (i % 2 * 0.05f))).In(Lamplight)
                .Glowing())
            .At(0.58f, 0.8f, 0.08f).Paired(),
        Block(1.46f, 0.04f, 0.02f).At(0, 0.55f, 0.43f).In(grade.Metal));

    /// <summary>
    /// Eleven positions at a twelfth of the width, with 2, 6 and 10 left out by When, give black
    /// keys in groups of two, three and three.
    /// </summary>
    private static Model Keys(float width) => Block(width, 0.02f, 0.18f).In(Paper)
        .Topped(Model.Line(11, new(width / 12, 0, 0), i => Tile(0.05f, 0.1f).When(i % 4 != 2)).At(z: -0.04f).In(Ink));

    private static Model Score() =>
        Block(0.36f, 0.24f, 0.015f).In(Paper).Fronted(Vents(3, 0.28f, 0.16f).At(y: 0.05f).In(Steel)).Turned(x: -10);

    /// <summary>
    /// The raised lid is shifted 0.74 so that its left edge lies on the axis, turned 32 degrees,
    /// then shifted back, which makes that edge the hinge. The prop must match: at x 0.3 the lid is
    /// 1.04 from the hinge and has risen 1.04 * tan 32 = 0.65, hence the rod's top at 1.45.
    /// </summary>
    private static Model Grand(Color lacquer, Color legs, Color harp) => Model.Of(
        Lathe(5, (0.04f, 0), (0.08f, 0.55f)).At(0.6f, 0, 0.2f).Paired().In(legs),
        Lathe(5, (0.04f, 0), (0.08f, 0.55f)).At(-0.3f, 0, -0.55f).In(legs),
        Wing(0.25f).At(y: 0.54f).In(lacquer),
        Wing(0.01f).Scaled(0.88f, 1, 0.85f).At(0, 0.79f, -0.06f).In(harp),
        Wing(0.03f).At(0.74f, 0, -0.03f).Scaled(1, 1, 0.9f).Turned(z: 32).At(-0.74f, 0.8f, -0.05f).In(lacquer),
        Rod(new(0.5f, 0.8f, -0.1f), new(0.3f, 1.45f, -0.1f), 0.018f).In(legs),
        Block(1.46f, 0.1f, 0.26f).In(lacquer).Topped(Keys(1.34f)).At(0, 0.54f, 0.3f),
        Score().At(0, 0.8f, 0.14f));

    /// <summary>
    /// The outline is drawn upright as x and y, and the 90 degree turn makes its second number z,
    /// with the keyboard side at 0.18. Raising it by half the thickness puts the underside at 0, so
    /// callers give the height of the bottom.
    /// </summary>
    private static Model Wing(float thickness) => Prism(
        thickness, (-0.74f, 0.18f), (0.74f, 0.18f), (0.72f, -0.15f), (0, -0.7f), (-0.45f, -0.74f), (-0.74f, -0.55f))
        .Turned(x: 90).At(y: thickness / 2);
}
