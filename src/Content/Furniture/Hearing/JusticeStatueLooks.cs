/*
 * Builds the statue of justice by stacking a base and a figure, with a carton and a pair of scales
 * for the lowest tier. For picks the build by tier, and the other four use the same Lady in
 * different colours and scales. Stack sets the figure on whatever lies below it, so a base can
 * change its height without moving her by hand.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From kitchen scales to the lady herself, in gold.</summary>
internal static class JusticeStatueLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => KitchenScales(),
        1 => Plaster(grade),
        2 => Bronze(grade),
        3 => Modern(grade),
        _ => Haloed(grade),
    };

    private static Model KitchenScales() => Model.Stack(Carton(0.46f, 0.5f, 0.46f), Scales().Scaled(0.48f).In(Steel));

    private static Model Plaster(Grade grade) => Model.Stack(
        Legs(0.34f, 0.55f, 0.34f).In(grade.Shade),
        Box(0.48f, 0.06f, 0.48f).In(grade.Wood),
        Lady(Porcelain, grade.Fabric).Scaled(0.62f));

    /// <summary>
    /// The plinth is two blocks, 0.1 and 0.5 tall, so the figure stands at 0.6.
    /// </summary>
    private static Model Bronze(Grade grade) => Model.Stack(
        Block(0.62f, 0.1f, 0.62f).In(grade.Shade),
        Box(0.5f, 0.5f, 0.5f).In(grade.Wood).Fronted(Panel(0.24f, 0.12f).At(y: 0.24f).In(grade.Metal)),
        Lady(grade.Metal, grade.Fabric).Scaled(0.9f));

    private static Model Modern(Grade grade) => Model.Stack(
        Cylinder(0.34f, 0.1f, 12).In(Lamplight).Glowing(),
        Cylinder(0.31f, 0.36f, 12).In(grade.Fabric),
        Lady(Porcelain, grade.Accent).Scaled(0.95f, 1.15f, 0.95f));

    /// <summary>
    /// The figure and the halo are grouped first so that the stack lifts them as one. Stretched by
    /// 1.2, the middle of her head comes to about 1.16, which is why the rays start at 1.2, a
    /// little behind her.
    /// </summary>
    private static Model Haloed(Grade grade) => Model.Stack(
        Lozenge(0.7f, 0.1f, 0.7f, 0.12f).In(grade.Wood),
        Pillar(0.22f, 0.55f).In(Marble),
        Model.Of(
            Lady(grade.Metal, grade.Fabric).Scaled(0.95f, 1.2f, 0.95f),
            Sunburst(0.32f, 9).At(0, 1.2f, -0.1f).In(Lamplight).Glowing()));

    /// <summary>
    /// She stands on the origin, her head centred at 0.97. The bands for the eyes and the waist are
    /// wider than what they wrap, 0.118 round a head of 0.11, or they would vanish inside it.
    /// Scales and sword are set by hand near the ends of the two arm rods, so moving an arm means
    /// moving what it holds. The stone colour comes last, for the parts that have not been given
    /// one.
    /// </summary>
    private static Model Lady(Color stone, Color sash) => Model.Of(
        Lathe(7, (0.2f, 0), (0.09f, 0.55f), (0.14f, 0.8f), (0.04f, 0.88f)),
        Ball(0.11f, 7).At(y: 0.97f),
        Post(0.118f, 0.05f, 7).At(y: 0.96f).In(sash),
        Post(0.105f, 0.07f, 7).At(y: 0.52f).In(sash),
        Rod(new(0.11f, 0.8f, 0), new(0.22f, 1.14f, 0), 0.035f),
        Scales().Scaled(0.34f).Turned(y: 30).At(0.2f, 1.12f, 0).In(Brass),
        Rod(new(-0.12f, 0.8f, 0), new(-0.22f, 0.56f, 0.1f), 0.035f),
        Model.Of(Block(0.05f, 0.6f, 0.02f), Block(0.16f, 0.03f, 0.04f).At(y: 0.48f)).At(-0.23f, 0, 0.13f).In(Chrome))
        .In(stone);
}
