/*
 * Builds the sculpture for a grade, with four designs. For picks one by tier, and each is composed
 * either as a stack or around a shared vertical axis with explicit heights.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From balanced stones to a fountain.</summary>
internal static class SculptureLooks
{
    /// <summary>
    /// The first arm takes tier 1 and anything lower, so tier 0 still gets a cairn; the discard is
    /// left with tier 4 and above.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Cairn(grade),
        2 => Balance(grade),
        3 => Loophole(grade),
        _ => Fountain(grade),
    };

    /// <summary>
    /// Balls are placed by their centres, so each is lifted by slightly less than its flattened
    /// radius and sinks into what is below: 0.22 * 0.6 is 0.132 against a lift of 0.12.
    /// </summary>
    private static Model Cairn(Grade grade) => Model.Stack(
        Box(0.5f, 0.5f, 0.5f).In(grade.Wood),
        Ball(0.22f, 6).Scaled(1, 0.6f, 1).At(y: 0.12f).In(Steel),
        Ball(0.16f, 6).Scaled(1, 0.7f, 1).At(y: 0.1f).In(Slate),
        Ball(0.1f, 6).At(y: 0.09f).In(grade.Accent));

    private static Model Balance(Grade grade) => Model.Stack(
        Block(0.7f, 0.1f, 0.7f).In(grade.Shade),
        Box(0.56f, 0.55f, 0.56f).In(grade.Wood).Fronted(Panel(0.26f, 0.12f).At(y: 0.28f).In(grade.Metal)),
        Scales().Scaled(0.8f).In(grade.Metal));

    /// <summary>
    /// The lower hoop spans roughly 0 to 0.8 and the upper 0.62 to 1.22, turned almost at right
    /// angles, so the two interlock. The ball shares the upper hoop's centre.
    /// </summary>
    private static Model Loophole(Grade grade) => Model.Stack(
        Cylinder(0.42f, 0.3f, 12).In(grade.Veneer),
        Model.Of(
            Hoop(0.4f, 0.09f, 12).At(y: 0.4f).In(grade.Accent),
            Hoop(0.3f, 0.07f, 12).Turned(y: 80).At(y: 0.92f).In(grade.Fabric),
            Ball(0.13f, 8, true).At(y: 0.92f).In(grade.Metal)));

    /// <summary>
    /// Heights are absolute, and each piece starts at or just below the top of its support. The six
    /// jets leave the middle bowl at radius 0.28 and drop to 0.34 at height 0.28, inside the 0.46
    /// basin.
    /// </summary>
    private static Model Fountain(Grade grade) => Model.Of(
        Bowl(0.46f, 0.3f, Marble, Water),
        Lathe(8, (0.12f, 0.28f), (0.06f, 0.7f)).In(grade.Metal),
        Bowl(0.3f, 0.12f, grade.Metal, Water).At(y: 0.7f),
        Model.Ring(6, _ => Rod(new(0, 0.8f, 0.28f), new(0, 0.28f, 0.34f), 0.018f, 3)).In(Glass).Glowing(0.6f),
        Post(0.05f, 0.3f, 6).At(y: 0.8f).In(grade.Metal),
        Bowl(0.18f, 0.09f, grade.Metal, Water).At(y: 1.1f),
        Scales().Scaled(0.6f).At(y: 1.18f).In(grade.Metal));
}
