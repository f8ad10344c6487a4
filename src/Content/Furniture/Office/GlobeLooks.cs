/*
 * Builds the globe for a grade: For picks a stand by tier, and every stand carries a sphere from
 * Earth in its own size and colours. Tiers 0 and 1 share Schoolroom. Where hoops surround the
 * sphere, their radii are larger than its own, so a change to one needs a look at the other.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a schoolroom globe to an orrery.</summary>
internal static class GlobeLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Schoolroom(grade),
        2 => Antique(grade),
        3 => Meridian(grade),
        _ => Orrery(grade),
    };

    private static Model Schoolroom(Grade grade) => Model.Of(
        Legs(0.34f, 0.56f, 0.34f).In(grade.Shade),
        Block(0.46f, 0.05f, 0.46f).At(y: 0.56f).In(grade.Wood),
        Cone(0.1f, 0.02f, 0.12f, 6).At(y: 0.61f).In(grade.Metal),
        Earth(0.18f, Water, Leaf).At(y: 0.88f));

    private static Model Antique(Grade grade) => Model.Of(
        Model.Ring(3, _ => Rod(new(0, 0.02f, 0.2f), new(0, 0.66f, 0.29f), 0.035f)).In(grade.Wood),
        Hoop(0.34f, 0.05f).Turned(x: 90).At(y: 0.68f).In(grade.Wood),
        Earth(0.27f, Manila, Terracotta).At(y: 0.72f));

    private static Model Meridian(Grade grade) => Model.Of(
        Stem(0.26f, 0.62f, 0.04f).In(grade.Metal),
        Hoop(0.34f, 0.025f, 14).At(y: 0.94f).In(grade.Metal),
        Earth(0.28f, Water, Lime).At(y: 0.94f).Glowing(0.6f));

    /// <summary>
    /// The hoops have radii 0.34, 0.33 and 0.32, so they pass inside one another where they cross.
    /// </summary>
    private static Model Orrery(Grade grade) => Model.Of(
        Pillar(0.17f, 0.8f).In(Marble),
        Model.Of(Hoop(0.34f, 0.025f, 14), Hoop(0.33f, 0.025f, 14).Turned(x: 70), Hoop(0.32f, 0.025f, 14).Turned(y: 90))
            .At(y: 1.13f).In(grade.Metal),
        Earth(0.23f, ScreenBlue, Gold).At(y: 1.13f).Glowing(0.8f),
        Gem(0.09f).At(y: 1.54f).In(grade.Metal));

    /// <summary>
    /// Each land is a shallow cap whose rim, at about 0.94 of the radius from the centre, is sunk
    /// in the sea while its peak reaches 1.05. The tilts for i from 0 to 4 are 30, 70, 110, 50 and
    /// 90 degrees, so neighbours sit at different latitudes.
    /// </summary>
    private static Model Earth(float radius, Color sea, Color land) => Model.Of(
        Ball(radius, 10, true).In(sea),
        Model.Ring(
            5,
            i => Lathe(6, (radius * 0.5f, radius * 0.8f), (radius * 0.3f, radius * 0.99f), (0, radius * 1.05f))
                .Turned(x: 30 + (i * 2 % 5 * 20))).In(land));
}
