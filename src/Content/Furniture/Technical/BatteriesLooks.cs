/*
 * Builds the battery bank for a grade, one design per tier. For picks the builder, and the designs
 * repeat a unit along a centred Model.Line, using the index to vary it. The two lowest tiers share
 * Accumulator as their unit, while the others build their cells in place. Spacing is set by hand,
 * so a wider unit needs a wider step as well.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From car batteries on a pallet to glowing cells.</summary>
internal static class BatteriesLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Salvaged(),
        1 => Shelved(grade),
        2 => Canisters(grade),
        3 => PowerWall(grade),
        _ => Plasma(grade),
    };

    /// <summary>
    /// The index turns the second battery by 10 degrees and leaves the first straight, so the pair
    /// looks carelessly set down.
    /// </summary>
    private static Model Salvaged() => Block(1, 0.1f, 0.54f).In(Cardboard)
        .Topped(Model.Line(2, new(0.44f, 0, 0), i => Accumulator(i == 0 ? Slate : Red).Turned(y: i * 10)));

    /// <summary>
    /// The row index thins out the load: three batteries on row 0, two on row 1. Three at a step of
    /// 0.35 take 0.7 + 0.3 = 1.0 of the rack's 1.14.
    /// </summary>
    private static Model Shelved(Grade grade) => Rack(
        1.14f, 0.64f, 0.52f, 2, grade.Metal, grade.Wood,
        row => Model.Line(3 - row, new(0.35f, 0, 0), _ => Accumulator(grade.Fabric)));

    /// <summary>
    /// The caps, at radius 0.18, set the spacing: they are 0.36 across against a step of 0.38.
    /// </summary>
    private static Model Canisters(Grade grade) => Box(1.18f, 0.16f, 0.56f).In(grade.Shade).Topped(
        Model.Line(
            3, new(0.38f, 0, 0),
            _ => Model.Stack(
                Cylinder(0.18f, 0.08f, 8).In(grade.Metal),
                Post(0.165f, 0.62f, 8).In(Emerald).Fronted(Bolt(0.34f).At(y: 0.14f).In(Gold)),
                Cylinder(0.18f, 0.08f, 8).In(grade.Metal),
                Cylinder(0.06f, 0.06f, 6).In(Chrome))));

    /// <summary>
    /// The second unit has one bar fewer and 0.18 less height, 3 in 0.54 against 4 in 0.72, so the
    /// bars keep the same pitch on both.
    /// </summary>
    private static Model PowerWall(Grade grade) => Block(1.2f, 0.08f, 0.5f).In(Slate).Topped(
        Model.Line(
            2, new(0.59f, 0, 0),
            i => Box(0.56f, 1.35f, 0.36f, 0.06f).In(Porcelain).Fronted(
                Panel(0.3f, 0.76f).In(Ink).Fronted(Vents(4 - i, 0.22f, 0.72f - (i * 0.18f)).At(y: 0.06f).In(Neon).Glowing())
                    .At(y: 0.16f),
                Bolt(0.26f).At(y: 0.98f).In(grade.Fabric))));

    /// <summary>
    /// Index 1 is the middle cell, taller and in Neon between two in Water. The metal cones are
    /// 0.36 across, which the 0.37 step clears by just 0.01.
    /// </summary>
    private static Model Plasma(Grade grade) => Model.Stack(
        Lozenge(1.2f, 0.3f, 0.6f, 0.12f).In(grade.Wood).Fronted(Lights(8, 0.11f).At(y: 0.13f)),
        Model.Line(
            3, new(0.37f, 0, 0),
            i => Model.Stack(
                Cone(0.18f, 0.14f, 0.12f, 8).In(grade.Metal),
                Post(0.13f, i == 1 ? 1.05f : 0.8f, 8).In(i == 1 ? Neon : Water).Glowing(),
                Cone(0.18f, 0.06f, 0.16f, 8).In(grade.Metal),
                Gem(0.07f).At(y: 0.05f).In(grade.Accent))));

    /// <summary>
    /// The colour is applied before the bolt and terminals are attached, and these bring their own.
    /// Line centres the terminals at -0.08 and 0.08, with the red one first.
    /// </summary>
    private static Model Accumulator(Color color) => Block(0.3f, 0.24f, 0.3f).In(color)
        .Fronted(Bolt(0.17f).At(y: 0.035f).In(Gold))
        .Topped(Model.Line(2, new(0.16f, 0, 0), i => Block(0.05f, 0.05f, 0.05f).In(i == 0 ? Red : Chrome)));
}
