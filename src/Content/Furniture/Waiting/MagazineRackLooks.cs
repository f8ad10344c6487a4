/*
 * Builds the magazine rack's model for a grade. For picks a builder by tier; all of them show
 * copies of Issue, whose seed selects the cover. Stepped, Newsagents and Kiosk arrange them
 * through Tiers, and the first two stand those between a pair of Sides.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From a box of back numbers to a news stand.</summary>
internal static class MagazineRackLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => BackNumbers(),
        1 => Stepped(grade),
        2 => Newsagents(grade),
        3 => Spinner(grade),
        _ => Kiosk(grade),
    };

    /// <summary>
    /// The two copies lean opposite ways, 8 and -12 degrees, and stand at 0.16 so that they show
    /// above the 0.26 high carton.
    /// </summary>
    private static Model BackNumbers() => Model.Of(
        Carton(0.52f, 0.26f, 0.32f),
        Model.Line(2, new(0.22f, 0, 0), i => Issue(i).Turned(z: 8 - (i * 20))).At(y: 0.16f));

    private static Model Stepped(Grade grade) => Model.Of(Sides(0.75f).In(grade.Wood), Tiers(2, 2, grade.Wood).At(y: 0.12f));

    private static Model Newsagents(Grade grade) => Model.Of(
        Sides(1.2f).In(grade.Wood),
        Tiers(3, 2, grade.Metal).At(y: 0.16f),
        Pediment(0.68f, 0.18f, 0.06f).At(0, 1.18f, -0.15f).In(grade.Shade));

    /// <summary>
    /// Each row is turned 30 degrees further than the one below and its seeds start one later, so
    /// the covers do not line up in columns.
    /// </summary>
    private static Model Spinner(Grade grade) => Model.Of(
        Stem(0.19f, 1.4f, 0.025f).In(grade.Metal),
        Cells(1, 3, 1, 1.05f, row => Model.Ring(4, i => Issue(i + row).At(z: 0.12f)).Turned(y: row * 30)).At(y: 0.36f),
        Ball(0.07f, 6).At(y: 1.44f).In(grade.Accent));

    private static Model Kiosk(Grade grade) => Model.Of(
        Arch(0.7f, 1.65f, 0.1f).In(grade.Wood).Fronted(Sunburst(0.26f).At(y: 1.32f).In(grade.Metal)).At(z: -0.15f),
        Tiers(3, 3, grade.Metal).Scaled(0.95f, 1, 0.75f).At(0, 0.24f, 0.04f),
        Block(0.68f, 0.22f, 0.3f).At(z: 0.05f).In(Marble));

    private static Model Issue(int seed) => Block(0.2f, 0.27f, 0.015f).In(Paper).Fronted(Magazine(seed));

    /// <summary>
    /// The outline is drawn in x and y, then turned a quarter so that its 0.38 breadth becomes
    /// depth. One edge is upright and the other slopes from -0.19 to 0.1.
    /// </summary>
    private static Model Sides(float height) =>
        Prism(0.04f, (-0.19f, 0), (0.19f, 0), (0.19f, height), (0.1f, height)).Turned(y: 90).At(x: 0.31f).Paired();

    /// <summary>
    /// Each row is 0.33 higher and 0.1 further back than the last. Seeds are row * 3 + i, which
    /// stay distinct for up to three across; a fourth would repeat the next row's first cover.
    /// </summary>
    private static Model Tiers(int rows, int across, Color rail) => Model.Of(
        Enumerable.Range(0, rows).Select(
            row => Model.Of(
                Block(0.6f, 0.07f, 0.07f).In(rail),
                Model.Line(across, new(0.64f / across, 0, 0), i => Issue((row * 3) + i).Turned(x: -10)).At(y: 0.04f))
                .At(0, row * 0.33f, 0.12f - (row * 0.1f))));
}
