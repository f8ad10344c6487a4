/*
 * Builds the mop sink's model for a given grade. For chooses a look by tier; four of the five are
 * built around Basin, while the lowest uses a bucket on a slab and takes nothing from the grade.
 * Spouts, hoses and water are placed by absolute offsets, so they have to be moved by hand when a
 * basin's height or position changes.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a standpipe to a marble trough.</summary>
internal static class MopSinkLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Standpipe(),
        1 => Trough(grade),
        2 => Butlers(grade),
        3 => HoseReel(grade),
        _ => Fountain(grade),
    };

    /// <summary>
    /// The slab is 0.05 thick, which is why pipe and bucket both start at y 0.05.
    /// </summary>
    private static Model Standpipe() => Model.Of(
        Block(0.6f, 0.05f, 0.5f).In(Slate),
        Spout(0.6f, 0.2f, 0.025f).At(0, 0.05f, -0.2f).In(Steel),
        Hoop(0.06f, 0.018f, 6).Turned(x: 90).At(0, 0.7f, -0.2f).In(Red),
        Bucket(Steel).At(0, 0.05f, 0.04f));

    private static Model Trough(Grade grade) => Model.Of(
        Legs(0.56f, 0.36f, 0.4f).In(grade.Metal),
        Basin(0.26f, grade.Fabric).At(y: 0.36f),
        Spout(0.3f, 0.2f, 0.025f).At(0, 0.6f, -0.22f).In(Chrome),
        Mop(grade.Accent).At(0.2f, 0.4f, 0.02f).Scaled(1, 0.85f, 1));

    /// <summary>
    /// Cupboard and basin stack to 0.42 + 0.24 = 0.66, so a spout at 0.64 is sunk slightly into the
    /// rim and shows no gap.
    /// </summary>
    private static Model Butlers(Grade grade) => Model.Of(
        Model.Stack(Cupboard(2, 0.76f, 0.42f, 0.54f, grade.Wood, grade.Metal), Basin(0.24f, Porcelain)),
        Block(0.76f, 1.4f, 0.04f).At(z: -0.28f).In(grade.Wood),
        Spout(0.3f, 0.2f, 0.025f).At(0, 0.64f, -0.22f).In(grade.Metal),
        Model.Line(
            3, new(0.22f, 0, 0),
            i => Model.Of(Block(0.15f, 0.1f, 0.05f).In(Bright(i)), Post(0.015f, 0.24f).At(y: 0.1f).In(grade.Metal)))
            .At(0, 1, -0.23f));

    /// <summary>
    /// The hose is one straight rod from within the reel's radius down to 0.42, just above the rim
    /// of the 0.4 basin.
    /// </summary>
    private static Model HoseReel(Grade grade) => Model.Of(
        Basin(0.4f, Chrome),
        Block(0.76f, 1.55f, 0.05f).In(Porcelain).Fronted(
            Drum(0.26f, 0.12f, 12).In(grade.Fabric).Fronted(Hoop(0.17f, 0.03f).In(grade.Accent)).At(0, 1.15f, 0.06f),
            Lights(3).At(-0.2f, 0.7f)).At(z: -0.27f),
        Rod(new(0.24f, 1.1f, -0.18f), new(0.2f, 0.42f, 0.05f), 0.025f).In(grade.Fabric));

    /// <summary>
    /// The water rod runs from 1.08, beside the spout drum at 1.1, to 0.46, just under the basin
    /// rim at 0.08 + 0.4 = 0.48. Moving spout or basin means changing the rod's ends too.
    /// </summary>
    private static Model Fountain(Grade grade) => Model.Of(
        Lozenge(0.8f, 0.08f, 0.6f, 0.1f).In(grade.Metal),
        Basin(0.4f, Marble).At(y: 0.08f),
        Arch(0.76f, 1.6f, 0.06f).In(Marble).Fronted(
            Arch(0.56f, 1, 0.02f).At(y: 0.5f).In(grade.Fabric)
                .Fronted(Sunburst(0.26f).At(y: 1.14f).In(grade.Metal), Drum(0.1f, 0.14f).At(0, 1.1f, 0.05f).In(grade.Metal)))
            .At(z: -0.26f),
        Rod(new(0, 1.08f, -0.1f), new(0, 0.46f, 0.08f), 0.03f).In(Water).Glowing(0.7f),
        Mop(grade.Metal).At(0.27f, 0.36f, 0.08f).Scaled(1, 0.85f, 1));

    /// <summary>
    /// The water is shifted 0.02 forward, leaving a rim of 0.10 behind and 0.06 in front; the wider
    /// back is where the spouts stand.
    /// </summary>
    private static Model Basin(float height, Color color) =>
        Box(0.72f, height, 0.52f).In(color).Topped(Tile(0.58f, 0.36f).At(z: 0.02f).In(Water));
}
