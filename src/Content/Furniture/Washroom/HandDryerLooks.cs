/*
 * Builds the shape of a hand dryer for a grade, from a towel roller up to a lit ring on a marble
 * pillar. For picks one private method by tier, and that method joins parts from the shared
 * furniture helpers into one Model. In only paints pieces that have no colour yet, so a detail
 * painted before it is joined to a body keeps its own.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From a roller towel to a small gale.</summary>
internal static class HandDryerLooks
{
    /// <summary>
    /// Tiers 0 to 3 have a look each, and any other value ends in Gale.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => RollerTowel(grade),
        1 => Blower(grade),
        2 => Polished(grade),
        3 => Blade(grade),
        _ => Gale(grade),
    };

    private static Model RollerTowel(Grade grade) => Model.Of(
        Block(0.4f, 0.04f, 0.3f).In(grade.Metal),
        Post(0.02f, 1).At(x: 0.18f).Paired().In(grade.Metal),
        Drum(0.07f, 0.4f).Turned(y: 90).At(y: 1).In(Paper),
        Block(0.28f, 0.42f, 0.02f).In(Paper).Fronted(Stripes(2, 0.28f, 0.42f).In(ScreenBlue)).At(0, 0.58f, 0.06f));

    private static Model Blower(Grade grade) => Model.Of(
        Stem(0.17f, 0.8f).In(grade.Metal),
        Box(0.4f, 0.32f, 0.24f, 0.05f).In(Porcelain).Fronted(
            Disc(0.05f).At(-0.1f, 0.18f).In(grade.Fabric),
            Cone(0.075f, 0.06f, 0.14f, 6).Turned(x: 140).At(0.07f, 0.16f, -0.06f).In(Chrome)).At(y: 0.78f));

    private static Model Polished(Grade grade) => Model.Of(
        Block(0.46f, 0.08f, 0.36f).In(grade.Shade),
        Arch(0.42f, 1.35f, 0.08f).In(grade.Wood).Fronted(
            Box(0.34f, 0.34f, 0.18f, 0.07f).In(grade.Metal).Fronted(Vents(3, 0.16f, 0.16f).At(y: 0.1f).In(Ink))
                .At(0, 0.75f, 0.08f),
            Inlaid(0.28f, 0.4f, grade.Metal, grade.Fabric).At(y: 0.16f))
            .At(0, 0.08f, -0.12f));

    /// <summary>
    /// The two upper boxes are flush with the back and front of the 0.36 deep base and leave a slot
    /// from z -0.06 to 0.08. The glowing water block, 0.16 deep, fills that slot, so moving either
    /// box opens a gap beside it.
    /// </summary>
    private static Model Blade(Grade grade) => Model.Of(
        Box(0.44f, 0.7f, 0.36f, 0.05f).In(Porcelain).Fronted(Panel(0.1f, 0.5f).At(y: 0.1f).In(grade.Fabric)),
        Box(0.44f, 0.5f, 0.12f, 0.04f).In(Porcelain).Fronted(Lights(3).At(y: 0.38f)).At(0, 0.66f, -0.12f),
        Box(0.44f, 0.24f, 0.1f, 0.04f).At(0, 0.66f, 0.13f).In(Chrome),
        Block(0.36f, 0.1f, 0.16f).At(y: 0.68f).In(Water).Glowing());

    /// <summary>
    /// The heights depend on each other: 1.04 is the pillar's 0.8 plus the hoop's 0.24, and the gem
    /// at 1.33 clears the hoop by its 0.05. The three blades are laid out flat round the upright
    /// axis, then pitched 90 degrees to face the front. Only the drum glows, because the blades
    /// join it after Glowing.
    /// </summary>
    private static Model Gale(Grade grade) => Model.Of(
        Pillar(0.13f, 0.8f).In(Marble),
        Model.Of(
            Hoop(0.24f, 0.05f, 12).In(grade.Metal),
            Drum(0.19f, 0.02f, 12).In(Neon).Glowing()
                .Fronted(Model.Ring(3, _ => Tile(0.07f, 0.16f).At(z: 0.1f)).Turned(x: 90).In(grade.Fabric))).At(y: 1.04f),
        Gem(0.07f).At(y: 1.33f).In(grade.Accent));
}
