/*
 * Builds the desk chair in five styles, chosen by the tier of the grade, which also gives most of
 * the colours. The first three stand on Spider, a hub with radiating feet, and the last two on a
 * round Stem. Four of them share SideChair.Cushion, so their seats keep the same height as those
 * of the visitor's chairs. Backs are at negative Z and are given their trim before they are moved,
 * so that the trim travels with them.
 */
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>The chair behind a desk, whose back grows with its owner's standing.</summary>
public static class SwivelChair
{
    /// <summary>
    /// Any tier outside 0 to 3 falls through to the throne.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Typist(grade),
        1 => Clerk(grade),
        2 => Buttoned(grade),
        3 => Lounger(grade),
        _ => Throne(grade),
    };

    /// <summary>
    /// The post ends at 0.64, inside the backrest that starts at 0.54, so its open top is hidden.
    /// </summary>
    private static Model Typist(Grade grade) => Model.Of(
        Spider(4).In(Ink),
        Cylinder(0.26f, 0.08f, 8).At(y: Fit.SeatHeight - 0.08f).In(grade.Fabric),
        Post(0.025f, 0.32f).At(0, 0.32f, -0.23f).In(Ink),
        Box(0.42f, 0.3f, 0.08f).At(0, 0.54f, -0.25f).In(grade.Fabric));

    private static Model Clerk(Grade grade) => Model.Of(
        Spider(5).In(Ink),
        SideChair.Cushion(0.5f, 0.48f, 0.1f).In(grade.Fabric),
        Box(0.46f, 0.48f, 0.09f, 0.04f).At(0, 0.42f, -0.26f).In(grade.Fabric),
        Block(0.05f, 0.2f, 0.28f).At(0.27f, 0.33f, -0.06f).Paired().In(Ink));

    /// <summary>
    /// Nine studs in a 3 by 3 grid, 0.14 apart across and about 0.167 upwards, starting 0.26 above
    /// the foot of the back.
    /// </summary>
    private static Model Buttoned(Grade grade) => Model.Of(
        Spider(5).In(grade.Metal),
        SideChair.Cushion(0.52f, 0.5f, 0.14f).In(grade.Fabric),
        Arch(0.58f, 0.84f, 0.11f).In(grade.Fabric)
            .Fronted(Cells(3, 3, 0.42f, 0.5f, _ => Disc(0.022f, 4)).At(y: 0.26f).In(grade.Metal)).At(0, 0.3f, -0.28f),
        Box(0.09f, 0.26f, 0.44f).At(0.29f, 0.3f, -0.03f).Paired().In(grade.Wood));

    /// <summary>
    /// The three pads add up to 0.84 and so reach from 0.38 to 1.22. Their backs lie at z -0.31,
    /// just where the front of the wooden shell begins; move the two together.
    /// </summary>
    private static Model Lounger(Grade grade) => Model.Of(
        Stem(0.28f, 0.26f, 0.05f).In(grade.Metal),
        SideChair.Cushion(0.54f, 0.52f, 0.14f).In(grade.Fabric),
        Model.Stack(
            Box(0.56f, 0.3f, 0.1f, 0.04f).In(grade.Fabric),
            Box(0.6f, 0.3f, 0.1f, 0.04f).In(grade.Fabric),
            Box(0.42f, 0.24f, 0.12f, 0.05f).In(grade.Accent))
            .At(0, 0.38f, -0.26f),
        Block(0.44f, 0.74f, 0.03f).At(0, 0.3f, -0.325f).In(grade.Wood),
        Model.Of(Post(0.025f, 0.22f), Block(0.08f, 0.05f, 0.36f).At(y: 0.22f)).At(0.3f, 0.3f, 0).Paired().In(grade.Metal));

    /// <summary>
    /// Each layer is fronted onto the one behind it, so heights add up: the sunburst starts at 0.24
    /// + 0.12 + 0.72 = 1.08. The gem reaches down to 1.35, below the top of the back at 1.38, and
    /// so looks fixed to it.
    /// </summary>
    private static Model Throne(Grade grade) => Model.Of(
        Stem(0.3f, 0.24f, 0.08f).In(grade.Metal),
        SideChair.Cushion(0.54f, 0.52f, 0.16f).In(grade.Fabric),
        Arch(0.68f, 1.14f, 0.06f).In(grade.Metal).Fronted(
            Arch(0.56f, 0.94f, 0.06f).At(y: 0.12f).In(grade.Fabric).Fronted(Sunburst(0.24f, 5).At(y: 0.72f).In(grade.Metal)))
            .At(0, 0.24f, -0.31f),
        Box(0.1f, 0.3f, 0.5f).In(grade.Fabric).Topped(Ball(0.05f, 5).At(0, 0.03f, 0.19f).In(grade.Metal)).At(0.295f, 0.24f, 0)
            .Paired(),
        Gem(0.1f).At(0, 1.45f, -0.27f).In(grade.Accent));

    /// <summary>
    /// Each foot is 0.003 taller than the one before, so their tops don't share a plane where they
    /// crowd together at the hub.
    /// </summary>
    private static Model Spider(int feet) => Model.Of(
        Post(0.035f, 0.3f, 5).At(y: 0.03f),
        Model.Ring(feet, i => Block(0.05f, 0.05f + (i * 0.003f), 0.28f).At(z: 0.15f)));
}
