/*
 * Builds the witness box as an enclosure round a side chair that stands on the origin. For joins
 * the chair to the enclosure that Body picks by tier. Four of the builds make one side and one
 * post and leave it to Around to repeat them; the roped one has just a rope across the front. The
 * back stays open in all of them, as the way in.
 */
using BillableHours.Content.Furniture.Parts;
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From a chair behind a rope to a marble pulpit. It is entered from behind.</summary>
internal static class WitnessBoxLooks
{
    public static Model For(Grade grade) => Model.Of(Body(grade), SideChair.For(grade));

    private static Model Body(Grade grade) => grade.Tier switch
    {
        0 => Roped(grade),
        1 => Railed(grade),
        2 => Panelled(grade),
        3 => Glazed(grade),
        _ => Pulpit(grade),
    };

    /// <summary>
    /// The rope runs from the top of a post down to 0.46 in the middle, and its mirror image
    /// completes the sag. The mat lies 0.012 up, clear of the floor.
    /// </summary>
    private static Model Roped(Grade grade) => Model.Of(
        Tile(1, 1).At(y: 0.012f).In(grade.Accent),
        Stem(0.1f, 0.66f, 0.02f).At(0.42f, 0, 0.42f).Paired().In(grade.Metal),
        Rod(new(0.42f, 0.62f, 0.42f), new(0, 0.46f, 0.42f), 0.02f).Paired().In(Red));

    private static Model Railed(Grade grade) => Around(
        Model.Of(
            Model.Line(4, new(0.24f, 0, 0), _ => Post(0.028f, 0.62f)).In(grade.Shade),
            Block(0.96f, 0.06f, 0.08f).At(y: 0.62f).In(grade.Wood)),
        Cylinder(0.05f, 0.74f, 6).In(grade.Fabric));

    /// <summary>
    /// The mug stands on the front rail: the panel of 0.68 and the rail of 0.05 make its height of
    /// 0.73, and 0.49 is where Around puts the front.
    /// </summary>
    private static Model Panelled(Grade grade) => Model.Of(
        Around(
            Model.Stack(
                Block(0.92f, 0.68f, 0.05f).In(grade.Shade)
                    .Fronted(Panelling(2, 0.88f, 0.5f, grade.Metal, grade.Wood).At(y: 0.1f)),
                Block(0.92f, 0.05f, 0.1f).In(grade.Wood)),
            Block(0.1f, 0.78f, 0.1f).In(grade.Wood).Topped(Ball(0.05f, 5).At(y: 0.04f).In(grade.Metal))),
        Mug(Glass).At(0.2f, 0.73f, 0.49f));

    /// <summary>
    /// Base, glass and rail are 0.26, 0.46 and 0.04 tall, which gives the 0.76 at which the
    /// microphone stands. A change to one of them has to be carried over to it.
    /// </summary>
    private static Model Glazed(Grade grade) => Model.Of(
        Around(
            Model.Stack(
                Block(0.92f, 0.26f, 0.07f).In(grade.Veneer),
                Block(0.92f, 0.46f, 0.03f).In(Glass),
                Block(0.92f, 0.04f, 0.06f).In(grade.Metal)),
            Block(0.08f, 0.8f, 0.08f).In(grade.Fabric)),
        Microphone().At(0, 0.76f, 0.49f));

    private static Model Pulpit(Grade grade) => Around(
        Model.Stack(
            Block(0.9f, 0.7f, 0.06f).In(Marble).Fronted(
                Inlaid(0.76f, 0.52f, grade.Metal, grade.Fabric).Fronted(Sunburst(0.33f).At(y: 0.07f).In(grade.Metal))
                    .At(y: 0.09f)),
            Block(0.9f, 0.05f, 0.1f).In(grade.Metal)),
        Block(0.12f, 0.85f, 0.12f).In(grade.Wood).Topped(Gem(0.08f).At(y: 0.08f).In(Lamplight).Glowing()));

    /// <summary>
    /// The side must be modelled on the origin with its outside towards +Z. It is moved out first
    /// and turned afterwards, so the quarter turn swings it round to the flank, and Paired adds the
    /// opposite one. Posts go to all four corners, the open back included. A post may be up to 0.12
    /// wide: 0.49 and half of that make 0.55, half of the footprint's 1.1.
    /// </summary>
    private static Model Around(Model side, Model post) => Model.Of(
        side.At(z: 0.49f),
        side.At(z: 0.49f).Turned(y: 90).Paired(),
        post.AtCorners(0.49f, 0.49f));
}
