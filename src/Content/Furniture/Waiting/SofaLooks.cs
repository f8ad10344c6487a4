using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Upholstery;

namespace BillableHours.Content.Furniture.Waiting;

/// <summary>From bus-station seats to scalloped velvet.</summary>
internal static class SofaLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Beam(grade),
        1 => Wooden(grade),
        2 => Buttoned(grade),
        3 => Designer(grade),
        _ => Velvet(grade),
    };

    private static Model Beam(Grade grade) => Model.Of(
        Legs(1.9f, 0.3f, 0.4f, 0.03f).In(grade.Metal),
        Block(2.1f, 0.05f, 0.46f).At(y: 0.28f).In(grade.Metal),
        Places(
            3,
            i => Model.Of(SideChair.Cushion(0.64f, 0.56f, 0.05f), Box(0.62f, 0.44f, 0.09f).Turned(x: -8).At(0, 0.38f, -0.27f))
                .In(i == 2 ? grade.Accent : grade.Fabric)));

    private static Model Wooden(Grade grade) => Settle(grade, 3, 2.3f);

    private static Model Buttoned(Grade grade) => Chesterfield(grade, 3, 2.3f);

    private static Model Designer(Grade grade) => Modular(grade, 3, 2.3f);

    private static Model Velvet(Grade grade) => Scalloped(grade, 3, 2.3f);
}
