/*
 * Builds the projector for a grade, from an overhead projector on a rack to a glowing hologram on
 * a pillar. The tier picks the style, and each one brings its own stand, so the model rests on the
 * floor. The film and laser projectors share Lens.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From acetates to a hologram.</summary>
internal static class ProjectorLooks
{
    /// <summary>
    /// Tiers below 1 get the overhead projector and those above 3 the hologram.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Overhead(grade),
        2 => Reels(grade),
        3 => Laser(grade),
        _ => Hologram(grade),
    };

    /// <summary>
    /// The rack calls back for each of its two rows: row 0 holds the papers and the other the
    /// projector, whose lit glass, arm and head are placed relative to the top of its box.
    /// </summary>
    private static Model Overhead(Grade grade) => Rack(
        0.52f, 0.6f, 0.52f, 2, grade.Metal, grade.Wood,
        row => row == 0 ? Papers(0.1f) : Box(0.38f, 0.18f, 0.38f).In(Beige).Topped(
            Tile(0.28f, 0.28f).In(Lamplight).Glowing(),
            Spout(0.4f, 0.16f).At(z: -0.16f).In(Slate),
            Block(0.14f, 0.1f, 0.14f).At(y: 0.34f).In(Slate)));

    /// <summary>
    /// The reels stand one behind the other, turned to face sideways. With a radius of 0.145 and
    /// 0.3 between their centres, they clear each other by 0.01.
    /// </summary>
    private static Model Reels(Grade grade) => Model.Stack(
        Cupboard(1, 0.5f, 0.7f, 0.5f, grade.Wood, grade.Metal),
        Model.Of(
            Box(0.24f, 0.26f, 0.38f).In(Slate).Fronted(Lens(grade.Metal).At(y: 0.13f)),
            Model.Line(
                2, new(0, 0, 0.3f),
                _ => Drum(0.145f, 0.05f, 10).In(grade.Metal).Fronted(Disc(0.05f).In(Ink)).Turned(y: 90)).At(y: 0.4f)));

    private static Model Laser(Grade grade) => Model.Stack(
        Stem(0.27f, 0.95f, 0.04f).In(grade.Metal),
        Box(0.52f, 0.18f, 0.42f, 0.06f).In(Porcelain)
            .Fronted(Lens(grade.Fabric).At(0.1f, 0.09f), Vents(3, 0.16f, 0.1f).At(-0.12f, 0.05f).In(Slate))
            .Topped(Tile(0.3f, 0.1f).In(grade.Fabric)));

    /// <summary>
    /// The scales start at 0.28, just above the 0.25 of the glass beam, so they seem to float. The
    /// glow is put on the group and covers both.
    /// </summary>
    private static Model Hologram(Grade grade) => Model.Stack(
        Pillar(0.19f, 0.65f).In(Marble),
        Bowl(0.26f, 0.12f, grade.Metal, Neon),
        Model.Of(Cone(0.06f, 0.24f, 0.25f, 8).In(Glass), Scales().Scaled(0.58f).At(y: 0.28f).In(Neon)).Glowing());

    /// <summary>
    /// Only the inner disc glows. It is 0.02 smaller in radius than the barrel, which leaves a rim
    /// in the given colour.
    /// </summary>
    private static Model Lens(Color rim) => Drum(0.075f, 0.12f).In(rim).Fronted(Disc(0.055f).In(Lamplight).Glowing());
}
