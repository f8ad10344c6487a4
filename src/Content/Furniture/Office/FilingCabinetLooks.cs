/*
 * Builds the filing cabinet for a grade, with For sending each tier to one builder and the rest to
 * Safe. Most looks are stacks read from the floor up, finished with something resting on top, such
 * as papers, books, a plant or ingots. Ingot is the one piece kept apart, as Safe uses it for both
 * layers of its pile.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Office;

/// <summary>From a pile of boxes to a safe.</summary>
internal static class FilingCabinetLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Boxes(),
        1 => Tin(grade),
        2 => Tallboy(grade),
        3 => Carousel(grade),
        _ => Safe(grade),
    };

    private static Model Boxes() =>
        Model.Stack(Carton(0.52f, 0.32f, 0.5f), Carton(0.44f, 0.28f, 0.44f).Turned(y: 12), Papers(0.08f));

    private static Model Tin(Grade grade) => Box(0.5f, 0.92f, 0.54f).In(grade.Fabric.Darker())
        .Fronted(Drawers(1, 3, 0.48f, 0.84f, grade.Fabric, Paper).At(y: 0.06f))
        .Topped(Papers(0.1f));

    private static Model Tallboy(Grade grade) => Model.Stack(
        Block(0.58f, 0.08f, 0.56f).In(grade.Shade),
        Chest(grade, 2, 4, 0.54f, 1.1f, 0.52f),
        Box(0.6f, 0.06f, 0.58f).In(grade.Wood),
        BookPile(2));

    /// <summary>
    /// Seven binders go round each level and Bright cycles through seven colours, so no colour
    /// repeats within a level. Adding the level shifts the cycle by one, so binder 0 takes colours
    /// 0, 1 and 2 going up.
    /// </summary>
    private static Model Carousel(Grade grade) => Model.Stack(
        Cylinder(0.28f, 0.08f).In(grade.Metal),
        Model.Stack(
            Enumerable.Range(0, 3).Select(
                level => Model.Stack(
                    Model.Ring(7, i => Block(0.11f, 0.3f, 0.13f).At(z: 0.2f).In(Bright(i + level))),
                    Cylinder(0.29f, 0.05f).In(grade.Veneer)))),
        PotPlant(grade.Accent));

    /// <summary>
    /// The three spokes are laid out flat by Ring, then turned by 90 degrees to stand in the plane
    /// of the hoop. The hoop is outside that turn.
    /// </summary>
    private static Model Safe(Grade grade) => Model.Stack(
        TaperedLegs(0.44f, 0.12f, 0.38f).In(grade.Metal),
        Box(0.58f, 1.1f, 0.5f, 0.04f).In(grade.Fabric.Darker()).Fronted(
            Inlaid(0.48f, 0.96f, grade.Metal, grade.Fabric).At(y: 0.07f),
            Model.Of(Hoop(0.16f, 0.025f, 8), Model.Ring(3, _ => Block(0.025f, 0.02f, 0.14f).At(z: 0.07f)).Turned(x: 90))
                .At(0, 0.62f, 0.02f).In(grade.Metal)),
        Model.Stack(Model.Line(2, new(0.17f, 0, 0), _ => Ingot()), Ingot()));

    /// <summary>
    /// The base is 0.16 wide, which fits the 0.17 spacing of the bottom pair in Safe.
    /// </summary>
    private static Model Ingot() => Prism(0.28f, (-0.08f, 0), (0.08f, 0), (0.055f, 0.08f), (-0.055f, 0.08f)).In(Gold);
}
