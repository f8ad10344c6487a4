/*
 * Defines a desk whose top ends at Fit.DeskHeight, resting on four metal legs at tier 0 and on a
 * pair of pedestals at other tiers.
 */
using BillableHours.Content.Modelling;
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Content.Furniture;

/// <summary>What stands in a lawyer's office.</summary>
public static class OfficeFurniture
{
    public static Furnishing Desk { get; } = new("desk", new(1.8f, 0.9f), grade => Model.Of(
        Box(1.8f, 0.08f, 0.9f).At(y: Fit.DeskHeight - 0.08f).In(grade.Wood),
        grade.Tier == 0 ? Block(0.06f, 0.6f, 0.06f).AtCorners(0.8f, 0.36f).In(grade.Metal) : Pedestal(grade).At(x: 0.62f).Paired(),
        Block(0.24f, 0.03f, 0.32f).Turned(y: 12).At(y: Fit.DeskHeight).In(Palette.Paper)));

    /// <summary>
    /// The handles are 0.84 deep against 0.8 for the box, so one block shows by 0.02 at both front
    /// and back.
    /// </summary>
    private static Model Pedestal(Grade grade) => Model.Of(
        Box(0.48f, 0.6f, 0.8f).In(grade.Wood.Darker(0.12f)),
        Model.Line(3, new(0, 0.17f, 0), _ => Block(0.16f, 0.03f, 0.84f)).At(y: 0.3f).In(grade.Metal));
}
