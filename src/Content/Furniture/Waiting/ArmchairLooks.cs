/*
 * Builds the armchair from the same upholstery parts as the sofa, with one seat and the two cloth
 * colours exchanged; only the lowest tier has a look of its own.
 */
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Upholstery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>The sofa's companion, in the trimming's colour.</summary>
internal static class ArmchairLooks
{
    private const int Seats = 1;
    private const float Width = 0.9f;

    /// <summary>
    /// The exchange is made on a copy of the grade, so the caller's grade keeps its colours. Inside
    /// Body and below, Fabric therefore means the caller's Accent.
    /// </summary>
    public static Model For(Grade grade) => Body(grade with { Fabric = grade.Accent, Accent = grade.Fabric });

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Camping(grade),
        1 => Settle(grade, Seats, Width),
        2 => Chesterfield(grade, Seats, Width),
        3 => Modular(grade, Seats, Width),
        _ => Scalloped(grade, Seats, Width),
    };

    /// <summary>
    /// The seat is lowered by its own 0.04 thickness so that its top lands on Fit.SeatHeight.
    /// </summary>
    private static Model Camping(Grade grade) => Model.Of(
        Model.Line(2, new(0, 0, 0.44f), _ => Rod(new(-0.26f, 0.02f, 0), new(0.26f, 0.34f, 0), 0.02f).Paired()).In(grade.Metal),
        Block(0.56f, 0.04f, 0.5f).At(y: Fit.SeatHeight - 0.04f).In(grade.Fabric),
        Post(0.022f, 0.5f).At(0.27f, 0.34f, -0.25f).Paired().In(grade.Metal),
        Block(0.6f, 0.26f, 0.05f).Fronted(Stripes(4, 0.56f, 0.26f).In(Paper)).At(0, 0.6f, -0.25f).In(grade.Fabric));
}
