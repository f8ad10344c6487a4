/*
 * Builds the locker's model for a given grade. For picks one of five looks by tier, and the look
 * stacks or groups a body with its fittings. Door, Boots and Overalls are shared between looks, so
 * a change to one of them shows up in several tiers. Sizes are fixed in code, while the grade
 * supplies colours and materials.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a crate with a peg to a gentleman's wardrobe.</summary>
internal static class LockerLooks
{
    /// <summary>
    /// The last arm catches whatever is not 0 to 3, so a negative tier would also get the wardrobe.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Peg(grade),
        1 => Tin(grade),
        2 => Double(grade),
        3 => Athletes(grade),
        _ => Wardrobe(grade),
    };

    /// <summary>
    /// The overalls are 0.64 tall and start at 0.6, so they end at 1.24, just under the top of the
    /// 1.25 post. Their z of -0.18 puts them against the post's front.
    /// </summary>
    private static Model Peg(Grade grade) => Model.Of(
        Carton(0.56f, 0.3f, 0.42f).Topped(Boots().At(x: -0.1f)),
        Block(0.06f, 1.25f, 0.05f).At(0.15f, 0, -0.24f).In(grade.Metal),
        Overalls().At(0.15f, 0.6f, -0.18f));

    private static Model Tin(Grade grade) => Box(0.5f, 1.4f, 0.48f).In(grade.Fabric.Darker())
        .Fronted(Door(0.48f, 1.28f, grade.Fabric, Chrome).At(y: 0.06f)).Topped(Boots());

    /// <summary>
    /// The doors are 0.33 wide but stepped by 0.32, so they overlap by 0.01 and leave no slit, and
    /// together they span 0.65 of the 0.66 body.
    /// </summary>
    private static Model Double(Grade grade) => Model.Stack(
        Block(0.68f, 0.08f, 0.52f).In(grade.Shade),
        Block(0.66f, 1.48f, 0.48f).In(grade.Shade)
            .Fronted(Model.Line(2, new(0.32f, 0, 0), _ => Door(0.33f, 1.38f, grade.Wood, grade.Metal)).At(y: 0.05f)),
        Box(0.7f, 0.07f, 0.54f).In(grade.Wood),
        Towels(2, grade.Fabric));

    private static Model Athletes(Grade grade) => Model.Stack(
        Box(0.7f, 0.36f, 0.54f).In(Porcelain).Fronted(Drawers(1, 1, 0.64f, 0.26f, grade.Fabric, Paper).At(y: 0.06f)),
        Shelving(
            0.68f, 1.3f, 0.46f, 1, Porcelain,
            _ => Model.Of(
                Panel(0.56f, 1.18f).At(z: -0.18f).In(grade.Accent).Glowing(0.6f),
                Overalls().At(y: 0.42f),
                Boots().At(z: 0.08f))),
        Block(0.66f, 0.14f, 0.44f).In(grade.Fabric).Fronted(Lights(3).At(y: 0.05f)));

    private static Model Wardrobe(Grade grade) => Model.Stack(
        TaperedLegs(0.54f, 0.16f, 0.4f).In(grade.Metal),
        Arch(0.7f, 1.7f, 0.5f).In(grade.Wood).Fronted(
            Panelling(2, 0.66f, 1.15f, grade.Metal, grade.Fabric).At(y: 0.1f),
            Sunburst(0.26f).At(y: 1.32f).In(grade.Metal)),
        Gem(0.08f).At(y: 0.06f).In(grade.Metal));

    /// <summary>
    /// Vents and label are measured down from the top, so they keep their place on doors of
    /// different heights: at 1.28 they sit at 0.98 and 0.83, at 1.38 at 1.08 and 0.93. A door under
    /// 0.45 would push the label below its foot.
    /// </summary>
    private static Model Door(float width, float height, Color paint, Color handle) => Doors(1, width, height, paint, handle)
        .Fronted(
            Vents(3, width * 0.5f, 0.2f).At(y: height - 0.3f).In(Ink),
            Panel(width * 0.35f, 0.07f).At(y: height - 0.45f).In(Paper));

    private static Model Boots() => Model.Of(Block(0.09f, 0.18f, 0.1f), Block(0.088f, 0.07f, 0.12f).At(z: 0.1f)).At(x: 0.06f)
        .Paired().In(Gold);

    /// <summary>
    /// The torso starts at 0.34, exactly where the legs end.
    /// </summary>
    private static Model Overalls() => Model.Of(
        Block(0.13f, 0.34f, 0.06f).At(x: 0.08f).Paired(),
        Block(0.3f, 0.3f, 0.07f).At(y: 0.34f))
        .In(ScreenBlue).Fronted(Panel(0.12f, 0.1f).At(y: 0.44f).In(Navy));
}
