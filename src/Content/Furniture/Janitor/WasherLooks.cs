/*
 * Builds the washer's model for a given grade. For chooses a look by tier; the middle three are
 * made from Machine, a cabinet with a Porthole, while the top one puts a Porthole straight into an
 * arch. The lowest is a tub in fixed colours. Changing Machine therefore alters three tiers, and
 * changing Porthole four.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a tub and washboard to a gilded drum.</summary>
internal static class WasherLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Tub(),
        1 => FrontLoader(grade),
        2 => Enamelled(grade),
        3 => Stacked(grade),
        _ => Gilded(grade),
    };

    /// <summary>
    /// The suds sit at 0.35, just over the tub's 0.34 height, so they break the water line.
    /// </summary>
    private static Model Tub() => Model.Of(
        Bowl(0.33f, 0.34f, Steel, Water),
        Framed(0.3f, 0.5f, Cardboard, Chrome, 0.03f).Fronted(Vents(5, 0.2f, 0.34f).At(y: 0.1f).In(Slate)).Turned(x: -18)
            .At(0, 0.2f, -0.1f),
        Model.Ring(3, _ => Ball(0.07f, 5).At(0, 0.35f, 0.09f)).At(0.05f, 0, 0.08f).In(Paper));

    private static Model FrontLoader(Grade grade) =>
        Machine(0.66f, Porcelain, Chrome).Topped(Block(0.18f, 0.24f, 0.12f).In(grade.Accent).At(x: -0.15f));

    /// <summary>
    /// Stack rests each part on the one before, and the towels' -0.01 sinks them slightly into the
    /// basket below.
    /// </summary>
    private static Model Enamelled(Grade grade) => Model.Stack(
        Legs(0.56f, 0.08f, 0.5f).In(grade.Metal),
        Machine(0.72f, grade.Fabric, grade.Metal),
        Box(0.75f, 0.05f, 0.66f).In(grade.Wood),
        Bowl(0.24f, 0.22f, Cardboard, Paper),
        Towels(2, grade.Accent).At(y: -0.01f));

    private static Model Stacked(Grade grade) =>
        Model.Stack(Machine(0.72f, Porcelain, grade.Fabric), Machine(0.7f, Chrome, grade.Accent));

    private static Model Gilded(Grade grade) => Model.Stack(
        Lozenge(0.75f, 0.3f, 0.7f, 0.1f).In(Marble),
        Arch(0.72f, 1.05f, 0.58f).In(grade.Wood).Fronted(Porthole(0.3f, grade.Metal).At(y: 0.5f), Lights(4).At(y: 0.08f)),
        Model.Stack(Towels(2, grade.Fabric), Gem(0.07f).At(y: 0.06f).In(grade.Metal)));

    /// <summary>
    /// Only the cabinet follows the width. Door, lamps and label keep fixed offsets, which suits
    /// the 0.66 to 0.72 in use; the label reaches 0.25 left of centre, so a width under 0.5 would
    /// leave it overhanging.
    /// </summary>
    private static Model Machine(float width, Color paint, Color rim) => Box(width, 0.8f, 0.6f, 0.04f).In(paint)
        .Fronted(Porthole(0.23f, rim).At(y: 0.35f), Lights(2).At(0.16f, 0.68f), Panel(0.2f, 0.07f).At(-0.15f, 0.66f).In(Slate));

    /// <summary>
    /// The disc sizes scale with the radius but the laundry's offsets do not. At 0.23 the glass is
    /// 0.175 and the red piece reaches about 0.14 from the centre; below a radius of roughly 0.17
    /// it would cross the edge of the glass.
    /// </summary>
    private static Model Porthole(float radius, Color rim) => Drum(radius, 0.07f, 12).In(rim).Fronted(
        Disc(radius * 0.76f, 12).In(Water).Glowing(0.5f)
            .Fronted(Disc(radius * 0.3f, 5).At(0.04f, -0.05f).In(Paper), Disc(radius * 0.2f, 5).At(-0.08f, 0.05f).In(Red)));
}
