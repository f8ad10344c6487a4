/*
 * Builds the floor lamp for a grade, with For choosing one builder by tier. Each look sets a stand
 * in grade or marble finishes and then adds a lamplight part marked with Glowing, placed by its
 * own height from the floor. Rings repeat legs, posts or flames around the upright axis.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a bare bulb to a golden candelabra.</summary>
internal static class FloorLampLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Bulb(grade),
        1 => Tripod(grade),
        2 => Fringed(grade),
        3 => Orbs(grade),
        _ => Candelabra(grade),
    };

    /// <summary>
    /// The whole lamp leans by 2 degrees, which would push the rim of a foot of 0.16 down by about
    /// 0.0056, so it is raised by 0.006 after the turn.
    /// </summary>
    private static Model Bulb(Grade grade) => Model.Of(
        Stem(0.16f, 1.1f, 0.018f).In(grade.Metal),
        Cone(0.15f, 0.04f, 0.12f, 7).At(y: 1.2f).In(grade.Accent),
        Ball(0.1f, 6).At(y: 1.13f).In(Lamplight).Glowing())
        .Turned(z: 2).At(y: 0.006f);

    /// <summary>
    /// The legs meet on the axis at 1.08, hidden inside the shade that starts at 1.05.
    /// </summary>
    private static Model Tripod(Grade grade) => Model.Of(
        Model.Ring(3, _ => Rod(new(0, 0.01f, 0.21f), new(0, 1.08f, 0), 0.022f)).In(grade.Wood),
        Cylinder(0.21f, 0.3f).At(y: 1.05f).In(Lamplight).Glowing(),
        Band(0.21f).At(y: 1.04f).In(grade.Fabric));

    private static Model Fringed(Grade grade) => Model.Of(
        Lathe(8, (0.2f, 0), (0.04f, 0.12f), (0.03f, 0.5f), (0.07f, 0.6f), (0.025f, 0.7f), (0.025f, 1.2f)).In(grade.Metal),
        Cone(0.235f, 0.12f, 0.32f).At(y: 1.24f).In(Lamplight).Glowing(),
        Band(0.23f, 0.08f).At(y: 1.16f).In(grade.Fabric));

    /// <summary>
    /// The index raises each post and its orb together: posts of 0.9, 1.2 and 1.5 carry orbs at 1,
    /// 1.3 and 1.6.
    /// </summary>
    private static Model Orbs(Grade grade) => Model.Of(
        Cylinder(0.2f, 0.05f).In(Marble),
        Model.Ring(
            3,
            i => Model.Of(
                Post(0.018f, 0.9f + (i * 0.3f)).In(grade.Metal),
                Ball(0.14f, 8, true).At(y: 1 + (i * 0.3f)).In(Lamplight).Glowing()).At(z: 0.1f)));

    /// <summary>
    /// The lathe profile starts at radius 0.1 and height 0.9, exactly where the pillar ends.
    /// </summary>
    private static Model Candelabra(Grade grade) => Model.Of(
        Pillar(0.1f, 0.9f).In(Marble),
        Lathe(6, (0.1f, 0.9f), (0.03f, 1), (0.03f, 1.2f), (0.22f, 1.3f), (0, 1.3f)).In(grade.Metal),
        Model.Ring(
            5,
            _ => Model.Of(Gem(0.1f).Scaled(0.9f, 1.3f, 0.9f).At(y: 1.42f).In(Lamplight), Gem(0.05f).At(y: 1.16f).In(Glass))
                .At(z: 0.17f)).Glowing(),
        Gem(0.13f).Scaled(1, 2, 1).At(y: 1.6f).In(Lamplight).Glowing());
}
