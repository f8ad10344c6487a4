/*
 * Builds the card index model for a grade: For picks one of five builders by tier, from boxes on a
 * rack to a glowing ball. OnLegs, Catalogue and Oracle pile their parts with Model.Stack, while
 * Terminal uses Model.Of and so gives its heights explicitly.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From shoeboxes to an oracle.</summary>
internal static class CardIndexLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Shoeboxes(grade),
        1 => OnLegs(grade),
        2 => Catalogue(grade),
        3 => Terminal(grade),
        _ => Oracle(grade),
    };

    /// <summary>
    /// The lower row holds 2 boxes and the upper 3, from 2 + row. Adding row to the colour index
    /// makes the upper row start one colour later.
    /// </summary>
    private static Model Shoeboxes(Grade grade) => Rack(
        0.8f, 0.6f, 0.46f, 2, grade.Metal, grade.Wood,
        row => Model.Line(
            2 + row, new(0.24f, 0, 0),
            i => Block(0.2f, 0.12f, 0.34f).In(Bright(i + row))
                .Topped(Model.Line(3, new(0, 0, 0.09f), _ => Block(0.15f, 0.04f, 0.03f)).In(Paper))));

    private static Model OnLegs(Grade grade) => Model.Stack(
        Legs(0.64f, 0.5f, 0.38f).In(grade.Shade),
        Chest(grade, 3, 2, 0.78f, 0.42f, 0.48f),
        Model.Of(PenPot(grade.Fabric).At(x: 0.25f), BookPile(1).At(x: -0.15f)));

    private static Model Catalogue(Grade grade) => Model.Stack(
        CarvedLegs(0.7f, 0.26f, 0.36f).In(grade.Shade),
        Chest(grade, 4, 6, 0.86f, 1, 0.5f),
        Box(0.9f, 0.06f, 0.54f).In(grade.Shade),
        Bust().Scaled(0.6f).In(Marble));

    /// <summary>
    /// The post starts at 0.6 because that is the cabinet's height; change both together. The
    /// screen is tilted before it is moved, so the tilt leaves its position alone.
    /// </summary>
    private static Model Terminal(Grade grade) => Model.Of(
        Box(0.86f, 0.6f, 0.5f).In(grade.Veneer).Fronted(Drawers(4, 2, 0.8f, 0.5f, grade.Fabric, Paper).At(y: 0.06f)),
        Post(0.06f, 0.3f).At(0, 0.6f, -0.08f).In(grade.Metal),
        FlatScreen(0.8f, 0.55f, Ink, Chart).Turned(x: -25).At(0, 0.76f, 0.08f));

    /// <summary>
    /// Each card in the ring is 0.05 higher than the last, from 0.3 to 0.65, so the eight form a
    /// rising spiral. At 0.25 out they clear the ball's radius of 0.19, and the ball's underside at
    /// 0.36 - 0.19 = 0.17 floats just above the 0.16 cone.
    /// </summary>
    private static Model Oracle(Grade grade) => Model.Stack(
        Lozenge(0.9f, 0.75f, 0.54f, 0.1f).In(grade.Wood).Fronted(Drawers(3, 4, 0.7f, 0.64f, grade.Metal, Ink).At(y: 0.07f)),
        Lozenge(0.9f, 0.05f, 0.54f, 0.1f).In(Marble),
        Model.Of(
            Cone(0.2f, 0.08f, 0.16f, 8).In(grade.Metal),
            Ball(0.19f, 8, true).At(y: 0.36f).In(Water).Glowing(),
            Model.Ring(8, i => Block(0.13f, 0.1f, 0.01f).At(0, 0.3f + (i * 0.05f), 0.25f)).In(Paper).Glowing(0.7f)));
}
