/*
 * Builds the sofa's model for a grade. Tiers above 0 come from the shared upholstery parts, given
 * this piece's seat count and width, while tier 0 is a row of seats on a metal beam.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Upholstery;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From bus-station seats to scalloped velvet.</summary>
internal static class SofaLooks
{
    private const int Seats = 3;
    private const float Width = 2.3f;

    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Beam(grade),
        1 => Settle(grade, Seats, Width),
        2 => Chesterfield(grade, Seats, Width),
        3 => Modular(grade, Seats, Width),
        _ => Scalloped(grade, Seats, Width),
    };

    /// <summary>
    /// The place count is written here as 3, apart from Seats, and the test for index 2 gives the
    /// accent colour to one place.
    /// </summary>
    private static Model Beam(Grade grade) => Model.Of(
        Legs(1.9f, 0.3f, 0.4f, 0.03f).In(grade.Metal),
        Block(2.1f, 0.05f, 0.46f).At(y: 0.28f).In(grade.Metal),
        Places(
            3,
            i => Model.Of(SideChair.Cushion(0.64f, 0.56f, 0.05f), Box(0.62f, 0.44f, 0.09f).Turned(x: -8).At(0, 0.38f, -0.27f))
                .In(i == 2 ? grade.Accent : grade.Fabric)));
}
