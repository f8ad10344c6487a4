/*
 * Builds the clock model for a grade: For picks one of five builders by tier, and each mounts a
 * ClockFace on a drum or case front. Grandfather and Astronomical also share the local Pendulum.
 * Where a part is moved after its face is attached, the face goes with it; where it is moved
 * first, the face needs an offset of its own.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Library;

/// <summary>From an alarm clock to a golden sunburst.</summary>
internal static class LongcaseClockLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Alarm(),
        1 => Mantel(grade),
        2 => Grandfather(grade),
        3 => Skeleton(grade),
        _ => Astronomical(grade),
    };

    /// <summary>
    /// The drum's centre is at 0.17 for a radius of 0.16, so it clears the books by 0.01.
    /// </summary>
    private static Model Alarm() => Model.Stack(
        BookPile(7).Scaled(1.4f),
        Model.Of(
            Drum(0.16f, 0.1f, 10).In(Red).Fronted(ClockFace(0.13f)).At(y: 0.17f),
            Ball(0.06f, 5).At(0.11f, 0.33f).Paired().In(Chrome)));

    private static Model Mantel(Grade grade) => Model.Stack(
        Cupboard(1, 0.5f, 0.8f, 0.38f, grade.Wood, grade.Metal),
        Arch(0.44f, 0.5f, 0.22f).In(grade.Fabric).Fronted(ClockFace(0.17f).At(y: 0.28f)));

    /// <summary>
    /// The metal disc is moved up 0.25 before the face is attached, so the face repeats that offset
    /// to stay concentric.
    /// </summary>
    private static Model Grandfather(Grade grade) => Model.Stack(
        Box(0.54f, 0.4f, 0.4f).In(grade.Wood).Fronted(Inlaid(0.38f, 0.24f, grade.Metal, grade.Shade).At(y: 0.08f)),
        Block(0.38f, 0.8f, 0.3f).In(grade.Shade).Fronted(Pendulum(grade.Metal).At(y: 0.06f)),
        Box(0.54f, 0.5f, 0.38f).In(grade.Wood)
            .Fronted(Disc(0.22f, 12).At(y: 0.25f).In(grade.Metal).Fronted(ClockFace(0.19f).At(y: 0.25f))),
        Pediment(0.6f, 0.18f, 0.42f).In(grade.Shade));

    /// <summary>
    /// The posts end at 1.4, inside the dial, whose lower edge is at 1.55 - 0.3 = 1.25. The thin
    /// rod starts at 0.55, within the weight drum centred on 0.5.
    /// </summary>
    private static Model Skeleton(Grade grade) => Model.Of(
        Box(0.56f, 0.1f, 0.42f).In(grade.Veneer),
        Post(0.025f, 1.3f).At(0.2f, 0.1f).Paired().In(grade.Metal),
        Post(0.012f, 0.85f).At(y: 0.55f).In(grade.Metal),
        Drum(0.13f, 0.04f, 10).At(y: 0.5f).In(grade.Accent),
        Drum(0.3f, 0.14f, 14).In(grade.Fabric).Fronted(ClockFace(0.25f).Glowing(0.6f)).At(y: 1.55f));

    /// <summary>
    /// The sunburst and the face are both fixed to the arch front, so the face is brought 0.006
    /// forward to lie over the rays.
    /// </summary>
    private static Model Astronomical(Grade grade) => Model.Stack(
        Block(0.6f, 0.3f, 0.44f).In(Marble),
        Model.Of(
            Block(0.36f, 0.95f, 0.26f).In(grade.Wood).Fronted(Pendulum(grade.Metal).At(y: 0.14f)),
            Post(0.04f, 0.95f, 6).At(0.24f, 0, 0.14f).Paired().In(grade.Metal)),
        Block(0.6f, 0.06f, 0.42f).In(grade.Metal),
        Arch(0.58f, 0.72f, 0.34f).In(grade.Fabric)
            .Fronted(Sunburst(0.29f, 9).At(y: 0.34f).In(grade.Metal), ClockFace(0.2f).At(0, 0.3f, 0.006f).Glowing(0.6f)),
        Gem(0.09f).At(y: 0.08f).In(grade.Metal));

    /// <summary>
    /// The rod starts at 0.22 and the bob's top is at 0.14 + 0.085 = 0.225, so the two just meet.
    /// </summary>
    private static Model Pendulum(Color metal) =>
        Panel(0.26f, 0.68f).In(Ink).Fronted(Panel(0.025f, 0.44f).At(y: 0.22f).In(metal), Disc(0.085f).At(y: 0.14f).In(metal));
}
