/*
 * Builds the sideboard for a grade, from a tea trolley to a marble-topped silver service. The tier
 * picks the style, and each is a stack of base, body and top, with the crockery and ornaments
 * placed relative to the surface they stand on.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From a tea trolley to a silver service.</summary>
internal static class SideboardLooks
{
    /// <summary>
    /// Tiers below 1 get the trolley and those above 3 the silver service.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => TeaTrolley(grade),
        2 => Buffet(grade),
        3 => Credenza(grade),
        _ => Service(grade),
    };

    /// <summary>
    /// The rack is lowered by 0.1 from where the stack would put it, so that it sits down over the
    /// castors. Row 0 holds the bottles, and the other row the kettle and mugs.
    /// </summary>
    private static Model TeaTrolley(Grade grade) => Model.Stack(
        Castors(0.9f, 0.34f),
        Rack(
            1.1f, 0.62f, 0.44f, 2, grade.Metal, grade.Wood,
            row => row == 0 ? Bottles(3) : Model.Of(
                Kettle(grade.Fabric).At(x: -0.3f),
                Model.Line(3, new(0.15f, 0, 0), _ => Mug(Paper)).At(x: 0.2f))).At(y: -0.1f));

    /// <summary>
    /// The top is 1.6 by 0.5 over a cupboard of 1.54 by 0.46, so it overhangs by 0.03 at the ends
    /// and 0.02 at front and back.
    /// </summary>
    private static Model Buffet(Grade grade) => Model.Stack(
        CarvedLegs(1.36f, 0.2f, 0.3f).In(grade.Shade),
        Cupboard(4, 1.54f, 0.52f, 0.46f, grade.Wood, grade.Metal),
        Box(1.6f, 0.06f, 0.5f).In(grade.Wood).Topped(
            ShadedLamp(grade.Metal, Lamplight).Scaled(1.3f).At(x: -0.56f),
            Kettle(Chrome), Plate().At(x: 0.3f),
            Bottle(Terracotta).At(x: 0.6f)));

    /// <summary>
    /// Each of the four doors has 1.52 / 4 = 0.38 of the width and is 0.36 wide, which leaves gaps
    /// of 0.02. Doors 1 and 2 are in accent and wood, and the outer two in fabric. The painting is
    /// tipped by 8 degrees to lean back.
    /// </summary>
    private static Model Credenza(Grade grade) => Model.Stack(
        TaperedLegs(1.3f, 0.26f, 0.32f).In(grade.Metal),
        Box(1.6f, 0.46f, 0.48f).In(grade.Veneer).Fronted(
            Cells(4, 1, 1.52f, 0.38f, i => Panel(0.36f, 0.38f).In(i == 1 ? grade.Accent : i == 2 ? grade.Wood : grade.Fabric))
                .At(y: 0.04f))
            .Topped(
                Painting(0.7f, 0.55f, grade.Metal, 3).Turned(x: -8).At(-0.3f, 0, -0.12f),
                Vase(0.42f).At(x: 0.55f).In(grade.Accent),
                FruitBowl(grade.Metal).At(0.2f, 0, 0.06f)));

    /// <summary>
    /// The glass is 0.12 narrower than the metal arch behind it, so a frame of 0.06 shows at each
    /// side. The arch stands at the back, and the urns in front of it.
    /// </summary>
    private static Model Service(Grade grade) => Model.Stack(
        Lozenge(1.56f, 0.7f, 0.46f, 0.1f).In(grade.Wood)
            .Fronted(Panelling(4, 1.36f, 0.52f, grade.Metal, grade.Fabric).At(y: 0.1f)),
        Lozenge(1.6f, 0.06f, 0.5f, 0.1f).In(Marble).Topped(
            Arch(1, 0.95f, 0.04f).In(grade.Metal).Fronted(Arch(0.88f, 0.88f, 0.01f).In(Glass)).At(z: -0.21f),
            Model.Line(2, new(0.42f, 0, 0), _ => Tank(0.17f, 0.2f).Topped(Gem(0.035f))).At(z: 0.04f).In(grade.Metal),
            Model.Of(Vase(0.3f).In(grade.Accent), Posy(4, 0.46f, 12)).At(x: 0.64f).Paired()));
}
