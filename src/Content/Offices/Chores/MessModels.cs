/*
 * Builds floor litter from thin shapes whose heights differ by a few thousandths, so that stacked
 * surfaces do not coincide; each finished group is then raised by Lift.
 */
namespace BillableHours.Content.Offices.Chores;

/// <summary>What people leave on the floor.</summary>
internal static class MessModels
{
    /// <summary>Clear of rugs and tiles.</summary>
    private const float Lift = 0.03f;

    /// <summary>
    /// A sheet is 0.01 thick at its lines, so steps of 0.012 keep overlapping sheets apart.
    /// </summary>
    public static Model Papers => Model.Of(
        Sheet().Turned(y: 20).At(-0.15f, 0, 0.05f),
        Sheet().Turned(y: -35).At(0.16f, 0.012f, 0.18f),
        Sheet().Turned(y: 70).At(0.05f, 0.024f, -0.08f),
        Ball(0.08f, 5).At(0.33f, 0.07f, -0.05f).In(Palette.Paper),
        Ball(0.07f, 5).At(-0.3f, 0.06f, 0.3f).In(Palette.Gold)).At(y: Lift);

    /// <summary>
    /// The cylinder is tipped over by the first turn and swung round on the floor by the second.
    /// Its height of 0.055 equals its radius, so it rests on its side.
    /// </summary>
    public static Model Leftovers => Model.Of(
        Box(0.36f, 0.05f, 0.36f).Turned(y: 25).At(-0.1f, 0, 0.15f).In(Palette.Oak),
        Cylinder(0.11f, 0.06f).At(-0.1f, 0, 0.15f).In(Palette.Red),
        Cylinder(0.055f, 0.17f, 8).Turned(z: 90).Turned(y: 40).At(0.34f, 0.055f, 0.1f).In(Palette.Teal),
        Model.Ring(4, _ => Box(0.06f, 0.025f, 0.16f).Turned(x: 18).At(y: 0.02f, z: 0.08f))
            .At(0.1f, 0, -0.14f).In(Palette.Gold)).At(y: Lift);

    /// <summary>
    /// The paler patch is stretched to 0.0156 high and so shows above the 0.012 puddles. Scaling
    /// follows placing, so its offset grows too, from -0.1 to -0.16 in X.
    /// </summary>
    public static Model Spill(Color liquid) => Model.Of(
        Puddle(0.3f, 0, 0).Scaled(1.2f, 1, 0.9f).In(liquid),
        Model.Of(Puddle(0.17f, 0.3f, 0.17f), Puddle(0.14f, -0.28f, -0.16f), Puddle(0.06f, -0.42f, 0.22f), Puddle(0.05f, 0.2f, -0.36f))
            .In(liquid),
        Puddle(0.07f, -0.1f, 0.06f).Scaled(1.6f, 1.3f, 0.7f).In(liquid.Lighter(0.35f)),
        Cone(0.05f, 0.07f, 0.16f, 8).Turned(z: 95).Turned(y: -30).At(0.52f, 0.07f, 0.3f).In(Palette.Paper)).At(y: Lift);

    private static Model Puddle(float radius, float x, float z) => Cylinder(radius, 0.012f, 12).At(x, 0, z);

    private static Model Sheet() => Model.Of(
        Block(0.24f, 0.006f, 0.32f).In(Palette.Paper),
        Model.Line(4, new(0, 0, 0.06f), _ => Block(0.16f, 0.01f, 0.02f)).In(Palette.Steel));
}
