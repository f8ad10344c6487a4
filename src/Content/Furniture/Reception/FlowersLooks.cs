/*
 * Builds the flower display for a grade, from a single stem on a carton to a tiered metal stand.
 * For picks the builder by tier; the daisy and the orchids take no grade, so their colours are
 * fixed. Stems and vessels are grouped with Model.Of so that they share an axis, and the stems
 * begin inside the vessel.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From a daisy in a bottle to a floral fountain.</summary>
internal static class FlowersLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Daisy(),
        1 => Tulips(grade),
        2 => Bouquet(grade),
        3 => Orchids(),
        _ => Cascade(grade),
    };

    private static Model Daisy() => Model.Stack(Carton(0.34f, 0.4f, 0.34f), Model.Of(Bottle(Glass), Posy(1, 0.42f, 6, 1)));

    private static Model Tulips(Grade grade) => Model.Stack(
        TaperedLegs(0.24f, 0.5f, 0.24f).In(grade.Shade),
        Cylinder(0.22f, 0.04f).In(grade.Wood),
        Model.Of(Vase(0.26f).In(grade.Fabric), Posy(5, 0.44f, 16)));

    /// <summary>
    /// The greenery starts at 0.28 and the flowers at 0.26, both below the vase's 0.34 rim, so the
    /// stem ends stay hidden. Raising the vase means raising all three.
    /// </summary>
    private static Model Bouquet(Grade grade) => Model.Stack(
        Pillar(0.12f, 0.7f).In(grade.Wood),
        Model.Of(
            Vase(0.34f).In(grade.Metal),
            Fronds(6, 0.26f, 42).At(y: 0.28f),
            Posy(6, 0.3f, 32).At(y: 0.26f),
            Posy(3, 0.44f, 10, 2).At(y: 0.26f)));

    /// <summary>
    /// Only x and z are scaled, so the vase slims down but keeps its height of 0.9. Each stem leans
    /// 12 degrees before Ring turns it, which makes the three spread apart. Blossoms sit at 0.41,
    /// 0.55 and 0.69 along the stem, and the colour index i * 3 gives 0, 3 and 6.
    /// </summary>
    private static Model Orchids() => Model.Of(
        Vase(0.9f).Scaled(0.7f, 1, 0.7f).In(Porcelain),
        Fronds(4, 0.28f, 40).At(y: 0.85f),
        Model.Ring(
            3,
            i => Model.Of(
                Post(0.012f, 0.7f, 3).In(Leaf),
                Model.Line(3, new(0, 0.14f, 0), _ => Ball(0.07f, 4)).At(y: 0.55f).In(Petal(i * 3))).Turned(x: 12))
            .At(y: 0.85f));

    /// <summary>
    /// The lathe pairs are radius and height. The profile starts at 0.6, on top of the pillar; two
    /// points at height 0.9 form a flat shelf for the lower ring of blossoms, and the last radius
    /// of 0 closes the top at 1.3. The upper ring starts one petal colour later than the lower.
    /// </summary>
    private static Model Cascade(Grade grade) => Model.Of(
        Pillar(0.14f, 0.6f).In(Marble),
        Lathe(8, (0.12f, 0.6f), (0.04f, 0.7f), (0.23f, 0.9f), (0.03f, 0.9f), (0.03f, 1.2f), (0.15f, 1.3f), (0, 1.3f))
            .In(grade.Metal),
        Bush(0.17f).At(y: 1),
        Model.Ring(8, i => Ball(0.075f, 4).At(0, 0.95f, 0.17f).In(Petal(i))),
        Model.Ring(5, i => Ball(0.07f, 4).At(0, 1.34f, 0.11f).In(Petal(i + 1))),
        Fronds(5, 0.4f, 14, 0.05f).At(y: 1.3f));
}
