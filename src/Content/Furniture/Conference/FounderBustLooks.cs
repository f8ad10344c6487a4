/*
 * Builds the founder's bust on its plinth, in one of four styles picked by the grade's tier. Each
 * style is a stack from the floor up, with the shared Bust on top in a scale and colour of its
 * own.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From plaster to a laurelled colossus.</summary>
internal static class FounderBustLooks
{
    /// <summary>
    /// The open ends catch tiers below 1 and above 3.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Plaster(grade),
        2 => Bronze(grade),
        3 => PopArt(grade),
        _ => Laurelled(grade),
    };

    private static Model Plaster(Grade grade) => Model.Stack(
        TaperedLegs(0.3f, 0.7f, 0.3f).In(grade.Shade),
        Box(0.46f, 0.05f, 0.46f).In(grade.Wood),
        Bust().Scaled(0.8f).In(Porcelain));

    private static Model Bronze(Grade grade) => Model.Stack(
        Block(0.52f, 0.1f, 0.52f).In(grade.Shade),
        Box(0.4f, 0.8f, 0.4f).In(grade.Wood).Fronted(Panel(0.22f, 0.12f).At(y: 0.55f).In(grade.Metal)),
        Block(0.48f, 0.05f, 0.48f).In(grade.Shade),
        Bust().In(Terracotta.Darker()));

    /// <summary>
    /// The dark bar across the face is grouped with the bust before scaling, so its position is in
    /// the bust's own measure: 0.425 up becomes 0.51 at a scale of 1.2.
    /// </summary>
    private static Model PopArt(Grade grade) => Model.Stack(
        Cone(0.28f, 0.2f, 0.85f).In(grade.Veneer),
        Cylinder(0.22f, 0.05f).In(Lamplight).Glowing(),
        Model.Of(Bust().In(grade.Accent), Block(0.25f, 0.06f, 0.04f).At(0, 0.425f, 0.12f).In(Ink)).Scaled(1.2f));

    /// <summary>
    /// Eight gems round the head, 45 degrees apart, make the wreath. They are scaled along with the
    /// bust, so they stay on its brow if the 1.28 changes.
    /// </summary>
    private static Model Laurelled(Grade grade) => Model.Stack(
        Lozenge(0.6f, 0.1f, 0.6f, 0.1f).In(grade.Wood),
        Pillar(0.19f, 0.95f).In(Marble),
        Model.Of(Bust().In(grade.Metal), Model.Ring(8, _ => Gem(0.045f).At(0, 0.53f, 0.13f)).In(Emerald)).Scaled(1.28f));
}
