/*
 * Builds the board table for a grade, together with its six chairs and the paper at each place.
 * The tier picks one of four tables, and the chairs and places are then laid over it in the same
 * positions whichever table it is. Each table must therefore have its top at Fit.DeskHeight, reach
 * far enough to carry the places and keep its centrepieces within the middle strip.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Conference;

/// <summary>From tables pushed together to a marble runway, with six chairs.</summary>
internal static class BoardTableLooks
{
    /// <summary>
    /// Two sides of three seats make six. A place mat is 0.32 deep and centred 0.44 from the
    /// middle, so it covers 0.28 to 0.60: just up to the edge of the narrowest top, which is 1.2
    /// deep, and clear of a runner up to 0.56 wide. The extra 0.012 lifts the mats off the table
    /// top.
    /// </summary>
    public static Model For(Grade grade) => Model.Of(
        Body(grade),
        Model.Ring(
            2,
            _ => Model.Line(
                3, new(1.1f, 0, 0),
                _ => Model.Of(
                    SideChair.For(grade).At(z: -0.95f),
                    Tile(0.44f, 0.32f).In(grade.Accent).Topped(Sheet()).At(0, Fit.DeskHeight + 0.012f, -0.44f)))));

    /// <summary>
    /// Tiers below 1 share the plainest table and those above 3 the grandest, so no tier is left
    /// without one.
    /// </summary>
    private static Model Body(Grade grade) => grade.Tier switch
    {
        <= 1 => Pushed(grade),
        2 => Leathered(grade),
        3 => Racetrack(grade),
        _ => Runway(grade),
    };

    /// <summary>
    /// The tops are 1.7 wide and 1.72 apart, which leaves a seam of 0.02 that shows they are two
    /// tables.
    /// </summary>
    private static Model Pushed(Grade grade) => Model.Of(
        Model.Line(
            2, new(1.72f, 0, 0),
            _ => Model.Of(
                Legs(1.5f, 0.62f, 1, 0.04f).In(grade.Metal),
                Box(1.7f, 0.06f, 1.2f).At(y: Fit.DeskHeight - 0.06f).In(grade.Wood))),
        Model.Of(Bottles(2).At(x: -0.6f), Plate().At(x: 0.6f), PenPot(grade.Fabric).At(x: 0.2f))
            .At(y: Fit.DeskHeight + Model.Layer));

    /// <summary>
    /// The leather is 0.08 smaller than the metal under it both ways, so a border of 0.04 shows all
    /// round.
    /// </summary>
    private static Model Leathered(Grade grade) => Model.Of(
        Model.Line(2, new(2, 0, 0), _ => CarvedLegs(1, 0.6f, 0.9f)).In(grade.Shade),
        Lozenge(3.6f, 0.09f, 1.3f, 0.2f).At(y: Fit.DeskHeight - 0.09f).In(grade.Wood).Topped(
            Tile(3, 0.44f).In(grade.Metal).Topped(
                Tile(2.92f, 0.36f).In(grade.Fabric),
                BankersLamp(grade.Metal).At(x: 0.9f).Paired(),
                FruitBowl(Porcelain))));

    private static Model Racetrack(Grade grade) => Model.Of(
        Cone(0.25f, 0.42f, 0.6f).At(x: 1).Paired().In(grade.Fabric),
        Lozenge(3.6f, 0.08f, 1.3f, 0.38f).At(y: Fit.DeskHeight - 0.08f).In(grade.Veneer).Topped(
            Lozenge(2.9f, 0.01f, 0.34f, 0.1f).In(grade.Wood),
            Cone(0.2f, 0.08f, 0.07f, 3).In(Ink).Topped(Circle(0.04f).In(Neon).Glowing()),
            PotPlant(grade.Accent).At(x: 1.1f).Paired(),
            Bottle(Water).At(x: 0.55f).Paired()));

    /// <summary>
    /// The slab's two layers are 0.07 and 0.06 thick, so it starts 0.13 below desk height. The
    /// marble is 0.1 smaller each way and leaves a metal rim of 0.05. The pedestals have a fixed
    /// height of 0.08 + 0.47 = 0.55 and do not follow Fit.DeskHeight; if that changes, they must
    /// change with it.
    /// </summary>
    private static Model Runway(Grade grade) => Model.Of(
        Model.Stack(Lozenge(0.8f, 0.08f, 0.8f, 0.15f).In(grade.Metal), Lozenge(0.66f, 0.47f, 0.66f, 0.15f).In(grade.Wood))
            .At(x: 1.1f).Paired(),
        Model.Stack(Lozenge(3.6f, 0.07f, 1.3f, 0.25f).In(grade.Metal), Lozenge(3.5f, 0.06f, 1.2f, 0.23f).In(Marble))
            .At(y: Fit.DeskHeight - 0.13f).Topped(
                Tile(3.2f, 0.36f).In(grade.Fabric),
                OrbLamp(grade.Metal).At(x: 1.2f).Paired(),
                Model.Of(Bush(0.13f).At(y: 0.13f), Posy(5, 0.22f, 40).At(y: 0.06f)).At(x: 0.6f).Paired(),
                Scales().Scaled(0.45f).In(grade.Metal)));
}
