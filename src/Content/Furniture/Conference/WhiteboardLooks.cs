/*
 * Builds the conference room's presentation board, from a paper flip chart to a wide screen
 * between marble pillars. For is the way in and picks one build by tier; tiers 0 and 1 share the
 * flip chart and differ there just by the colours of their grade. All but the kanban's cards and
 * frames draw on the palette and the grade alike, and the four builds share the small chart that
 * Plan draws.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From a flip chart to a wall of strategy.</summary>
internal static class WhiteboardLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => FlipChart(grade),
        2 => Blackboard(grade),
        3 => Kanban(grade),
        _ => Strategy(grade),
    };

    /// <summary>
    /// The sheet leans back 8 degrees about its own foot, because it is turned before it is moved
    /// onto the legs.
    /// </summary>
    private static Model FlipChart(Grade grade) => Model.Of(
        Rod(new(0.34f, 0.01f, 0.2f), new(0.2f, 1.5f, 0), 0.025f).Paired().In(grade.Metal),
        Rod(new(0, 0.01f, -0.22f), new(0, 1.4f, -0.02f), 0.025f).In(grade.Metal),
        Block(0.74f, 0.9f, 0.03f).In(Paper)
            .Fronted(Plan(0.6f, 0.6f).At(y: 0.1f), Panel(0.74f, 0.08f).At(y: 0.82f).In(grade.Fabric)).Turned(x: -8)
            .At(0, 0.62f, 0.16f));

    private static Model Blackboard(Grade grade) => Model.Of(
        Feet(1.5f, 1.6f).In(grade.Shade),
        Framed(1.44f, 0.95f, grade.Wood, Emerald.Darker(0.45f))
            .Fronted(Plan(0.6f, 0.6f).At(0.3f, 0.18f), Vents(4, 0.45f, 0.56f).At(-0.35f, 0.2f).In(Paper)).At(y: 0.6f),
        Block(1.4f, 0.03f, 0.14f).At(0, 0.57f, 0.06f).In(grade.Metal));

    /// <summary>
    /// Skipping the multiples of five leaves out cards 0, 5, 10 and 15, a diagonal of the four by
    /// four grid, so twelve cards remain in three repeating colours.
    /// </summary>
    private static Model Kanban(Grade grade) => Model.Of(
        Feet(1.62f, 1.75f).In(grade.Metal),
        Framed(1.58f, 1.15f, Chrome, Porcelain).Fronted(
            Cells(4, 4, 0.8f, 0.9f, i => Panel(0.15f, 0.16f).In(Petal(i % 3)).When(i % 5 != 0)).At(-0.3f, 0.14f),
            Plan(0.5f, 0.7f).At(0.44f, 0.2f)).At(y: 0.58f));

    private static Model Strategy(Grade grade) => Model.Stack(
        Lozenge(1.7f, 0.45f, 0.48f, 0.1f).In(grade.Wood)
            .Fronted(Panelling(4, 1.5f, 0.3f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Model.Of(
            FlatScreen(
                1.4f, 1.2f, grade.Metal,
                (width, height) => Panel(width, height).In(Navy).Fronted(Plan(1.1f, 0.9f).At(y: 0.1f)).Glowing()),
            Pillar(0.055f, 1.2f).At(x: 0.77f).Paired().In(Marble)),
        Pediment(1.7f, 0.24f, 0.16f).In(grade.Metal));

    /// <summary>
    /// Sizes follow the width and height given. At a height of 0.6 the bars are 0.12, 0.24 and 0.36
    /// tall, the last one gold. The red arrow starts near the left edge and sits 0.004 forward to
    /// stay clear of the bars.
    /// </summary>
    private static Model Plan(float width, float height) => Model.Of(
        Cells(3, 1, width, height, i => Panel(width * 0.2f, height * (0.2f + (i * 0.2f))).In(i == 2 ? Gold : Water)),
        Model.Of(Panel(0.03f, width * 0.8f), Disc(0.07f, 3).At(y: width * 0.8f)).Turned(z: -58)
            .At(-width * 0.42f, height * 0.42f, 0.004f).In(Red));
}
