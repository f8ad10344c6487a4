/*
 * Builds the trophy case for a grade, with For choosing one builder by tier and giving tiers 0 and
 * 1 the same look. The looks differ in how they hold the cups: on top of a shelf, in rows, on
 * plinths or before an arch. Gold marks the chosen cup where it stands among chrome ones.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From one small cup to a lit shrine.</summary>
internal static class TrophyCaseLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Hopeful(grade),
        2 => Cabinet(grade),
        3 => Podium(grade),
        _ => Shrine(grade),
    };

    private static Model Hopeful(Grade grade) =>
        Shelving(0.9f, 0.8f, 0.36f, 2, grade.Wood, row => Books(3, row).At(x: -0.15f)).Topped(Trophy(0.3f, Chrome));

    /// <summary>
    /// Row 0 holds two cups and row 1 holds three, and in both the cup with index 1 is gold.
    /// </summary>
    private static Model Cabinet(Grade grade) => Model.Stack(
        Cupboard(2, 1.1f, 0.5f, 0.44f, grade.Wood, grade.Metal),
        Shelving(
            1.06f, 0.86f, 0.38f, 2, grade.Wood,
            row => Model.Line(2 + row, new(0.3f, 0, 0), i => Trophy(0.3f, i == 1 ? Gold : Chrome)).At(z: 0.05f)));

    /// <summary>
    /// The plinths are 0.72, 1 and 0.52 high from first to last, with the largest cup on the middle
    /// one. Spacing of 0.39 against a width of 0.37 leaves a gap of 0.02.
    /// </summary>
    private static Model Podium(Grade grade) => Model.Line(
        3, new(0.39f, 0, 0),
        i => Box(0.37f, i == 1 ? 1 : 0.72f - (i * 0.1f), 0.44f).In(grade.Veneer)
            .Fronted(Panel(0.2f, 0.3f).At(y: 0.14f).In(grade.Fabric))
            .Topped(Trophy(i == 1 ? 0.52f : 0.4f, i == 1 ? Gold : Chrome)));

    private static Model Shrine(Grade grade) => Model.Stack(
        Block(1.2f, 0.5f, 0.48f).In(grade.Wood).Fronted(Panelling(3, 1.14f, 0.34f, grade.Metal, grade.Fabric).At(y: 0.08f)),
        Model.Of(
            Arch(1.16f, 1.4f, 0.06f).In(grade.Metal)
                .Fronted(Arch(1.04f, 1.34f, 0.02f).In(grade.Fabric).Fronted(Sunburst(0.5f).At(y: 0.74f).In(Lamplight).Glowing()))
                .At(z: -0.2f),
            Trophy(0.74f, Gold).Scaled(0.85f, 1.1f, 0.8f).At(z: 0.05f),
            Trophy(0.42f, Gold).At(0.42f, 0, 0.08f).Paired()));
}
