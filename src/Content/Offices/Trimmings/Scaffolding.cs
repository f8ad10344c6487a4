/*
 * Furnishes a lot under construction with scaffolds along its back and left sides, a barrier and
 * two cones. In works out the places from the lot; Scaffold divides a length into bays and has
 * Brace tie each one. Height and Deck are shared so that poles, braces, planks and paint pots
 * agree.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Parts;
using BillableHours.Content.Offices.Plans;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>What the builders bring.</summary>
public static class Scaffolding
{
    private const float Height = 2.3f;
    private const float Deck = 1.3f;

    /// <summary>
    /// CableDrum in Fixtures writes out the same value itself, so a change here does not reach it.
    /// </summary>
    private static readonly Color Hazard = Color.Hex(0xF08A3C);

    private static Model TrafficCone => Model.Of(
        Block(0.34f, 0.04f, 0.34f).In(Hazard),
        Cone(0.14f, 0.03f, 0.5f, 8).In(Hazard),
        Cone(0.105f, 0.08f, 0.11f, 8).At(y: 0.19f).In(Palette.Paper));

    private static Model Barrier => Model.Of(
        Block(0.07f, 0.8f, 0.3f).At(x: 0.5f).Paired().In(Palette.Steel),
        Model.Line(6, new(0.22f, 0, 0), stripe => Block(0.22f, 0.22f, 0.05f).In(stripe % 2 == 0 ? Hazard : Palette.Paper))
            .At(0, 0.55f, 0.17f),
        Ball(0.07f, 6).At(0.5f, 0.87f).Paired().In(Palette.Gold).Glowing());

    /// <summary>
    /// The left scaffold is shortened by 1.4 and moved 0.35 forward, so it starts 1.05 from the
    /// back edge, clear of the one there.
    /// </summary>
    public static Model In(Lot lot) => Model.Of(
        Scaffold(lot.Width - 0.5f).At(lot.Middle.X, 0, lot.Z + 0.38f),
        Scaffold(lot.Depth - 1.4f).At(new Spot(lot.X + 0.38f, lot.Middle.Z + 0.35f, 90)),
        Barrier.At(lot.Middle.Step(0.3f, 1.4f, -6)),
        TrafficCone.At(lot.Middle.Step(1.45f, 1.5f)),
        TrafficCone.At(lot.Middle.Step(0.6f, -0.9f)));

    private static Model Scaffold(float length)
    {
        // Bays are as near 1.7 as a whole number allows: a length of 4.5 gives 3 bays of 1.5. The
        // length must exceed 0.85, or there are no bays to divide by.
        var bays = (int)MathF.Round(length / 1.7f);
        var bay = length / bays;
        return Model.Of(
            Model.Line(bays + 1, new(bay, 0, 0), _ => Model.Line(2, new(0, 0, 0.42f), _ => Cylinder(0.045f, Height, 6)))
                .In(Palette.Trim),
            Model.Line(bays, new(bay, 0, 0), i => Brace(i % 2 == 0 ? bay : -bay)).In(Palette.Trim),
            Model.Line(2, new(0, 0.4f, 0), _ => Block(length, 0.08f, 0.06f)).At(0, 1.95f, 0.25f).In(Hazard),
            Block(length + 0.16f, 0.08f, 0.5f).At(y: Deck).In(Palette.Gold),
            Decor.PaintPots().Scaled(0.8f).At(-bay / 3, Deck + 0.08f),
            Stationery.Carton(0.4f, 0.25f, 0.3f).At(bay * 0.7f, Deck + 0.08f));
    }

    /// <summary>
    /// A negative span swaps the ends, so neighbouring braces lean opposite ways.
    /// </summary>
    private static Model Brace(float span) => Rod(new(-span / 2, 0, 0.21f), new(span / 2, Deck, 0.21f), 0.03f);
}
