/*
 * Builds the video wall for a grade, from one caller on a stand to twelve between marble pillars.
 * The tier picks the stand and surround, Callers divides a screen into a grid, and Caller draws
 * one person in each cell.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From one caller to the whole partnership.</summary>
internal static class VideoWallLooks
{
    /// <summary>
    /// Tiers below 1 get the single screen and those above 3 the largest.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Single(grade),
        2 => Pair(grade),
        3 => Gallery(grade),
        _ => Summit(grade),
    };

    private static Model Single(Grade grade) => Model.Of(
        Feet(0.7f, 1).Scaled(1, 1, 0.8f).In(grade.Metal),
        Callers(1, 1, 1, 0.66f, Ink).At(0, 0.8f, 0.06f));

    /// <summary>
    /// The posts stand 0.48 either side of the middle, about a quarter of the 1.9 width, so each is
    /// under the centre of one caller.
    /// </summary>
    private static Model Pair(Grade grade) => Model.Stack(
        Chest(grade, 4, 1, 1.9f, 0.5f, 0.38f),
        Post(0.05f, 0.12f).At(x: 0.48f).Paired().In(grade.Metal),
        Callers(2, 1, 1.9f, 0.7f, grade.Shade));

    private static Model Gallery(Grade grade) => Model.Stack(
        Box(2.2f, 0.36f, 0.38f).In(grade.Veneer).Fronted(Lights(7).At(y: 0.16f)),
        Callers(3, 2, 2.16f, 1.35f, Ink),
        Drum(0.07f, 0.14f).At(y: 0.06f).In(grade.Accent));

    /// <summary>
    /// The screen's half width is 0.92 and the pillars begin at 1.01 - 0.07 = 0.94, so widening one
    /// means moving the other.
    /// </summary>
    private static Model Summit(Grade grade) => Model.Stack(
        Block(2.2f, 0.34f, 0.38f).In(grade.Wood).Fronted(Stripes(14, 2.1f, 0.34f).In(grade.Metal)),
        Model.Of(Callers(4, 3, 1.84f, 1.5f, grade.Metal), Pillar(0.07f, 1.5f).At(x: 1.01f).Paired().In(Marble)),
        Pediment(2.2f, 0.28f, 0.22f).In(grade.Wood).Fronted(Sunburst(0.22f).At(y: 0.02f).In(grade.Metal)));

    /// <summary>
    /// The grid keeps 0.02 free at each edge and each caller is 0.03 smaller than its cell. A
    /// single screen of 1 by 0.66 thus shows a caller of 0.93 by 0.59, and raising it by 0.035
    /// centres it. The bezel itself does not glow.
    /// </summary>
    private static Model Callers(int columns, int rows, float width, float height, Color bezel) => Block(width, height, 0.06f)
        .In(bezel).Fronted(
            Cells(
                columns, rows, width - 0.04f, height - 0.04f,
                i => Caller(((width - 0.04f) / columns) - 0.03f, ((height - 0.04f) / rows) - 0.03f, i))
                .At(y: 0.035f).Glowing());

    /// <summary>
    /// The cell's index varies the colours, so a wall looks the same each time it is built. Faces
    /// repeat in three shades: index 5 gives 5 % 3 * 0.2 = 0.4 darker. The head's lower edge is at
    /// 0.52 - 0.2 = 0.32 of the height, just above shoulders that end at 0.3.
    /// </summary>
    private static Model Caller(float width, float height, int seed) => Panel(width, height).In(Bright(seed).Lighter(0.55f))
        .Fronted(
            Panel(height * 0.6f, height * 0.3f).In(Bright(seed + 3)),
            Disc(height * 0.2f).At(0, height * 0.52f, 0.004f).In(Cardboard.Darker(seed % 3 * 0.2f)));
}
