/*
 * Builds the cleaning trolley's model for a given grade. For chooses a look by tier; above the
 * lowest, castors come first and the load is stacked on them or placed above them by explicit
 * heights. Handle is the push bar shared by two looks. The lowest look uses fixed colours and
 * ignores the grade.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a mop and bucket to a ride-on polisher.</summary>
internal static class TrolleyLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Pail(),
        1 => Wringer(grade),
        2 => Housekeeping(grade),
        3 => Scrubber(grade),
        _ => RideOn(grade),
    };

    /// <summary>
    /// The ring turns one leaning board into two facing ones, a folding floor sign. A 0.52 board
    /// tilted by 14 degrees leans in about 0.126, so from 0.14 out the tops nearly meet at the
    /// centre. The 0.004 lift keeps the tilted lower edge out of the floor.
    /// </summary>
    private static Model Pail() => Model.Of(
        Bucket(Steel).At(x: -0.2f),
        Mop(Cardboard).Turned(z: 8).At(-0.2f, 0.12f),
        Model.Ring(
            2,
            _ => Block(0.3f, 0.52f, 0.02f).In(Gold).Fronted(Pediment(0.18f, 0.16f, 0.004f).At(y: 0.24f).In(Ink)).Turned(x: -14)
                .At(0, 0.004f, 0.14f)).At(x: 0.28f));

    private static Model Wringer(Grade grade) => Model.Stack(
        Castors(0.7f, 0.4f),
        Block(0.9f, 0.05f, 0.5f).In(grade.Metal).Topped(
            Box(0.42f, 0.32f, 0.42f).In(Gold).Topped(Tile(0.32f, 0.32f).In(Water)).At(x: -0.2f),
            Bucket(grade.Fabric).At(x: 0.22f),
            Mop(grade.Accent).Scaled(0.9f).At(-0.2f, 0.1f),
            Handle(0.7f).At(x: 0.43f).In(grade.Metal)));

    /// <summary>
    /// The second positional argument of At is y, so the rack is lowered by 0.1 and not moved back;
    /// the bin beside it keeps its level.
    /// </summary>
    private static Model Housekeeping(Grade grade) => Model.Stack(
        Castors(0.8f, 0.42f),
        Model.Of(
            Rack(
                0.62f, 0.7f, 0.52f, 2, grade.Metal, grade.Wood,
                row => row == 0 ? Towels(4, grade.Fabric) : Model.Of(Bottles(3).At(z: -0.1f), Rolls(3).At(z: 0.13f)))
                .At(-0.2f, -0.1f),
            Cone(0.17f, 0.22f, 0.66f, 8).In(grade.Fabric).Topped(Circle(0.17f).In(Ink)).At(x: 0.32f),
            Mop(Red).At(0.14f, 0, 0.2f).Scaled(0.9f)));

    /// <summary>
    /// The body starts at 0.12, just clear of the 0.1 high brush disc. It ends at 0.62, so the
    /// handle at 0.55 is rooted inside it.
    /// </summary>
    private static Model Scrubber(Grade grade) => Model.Of(
        Castors(0.5f, 0.44f, 0.11f).At(x: 0.1f),
        Cylinder(0.27f, 0.1f).At(x: -0.27f).In(grade.Accent),
        Box(0.8f, 0.5f, 0.46f, 0.09f).In(grade.Fabric).Fronted(Lights(4).At(y: 0.3f))
            .Topped(Box(0.44f, 0.16f, 0.36f, 0.06f).In(Water).At(x: -0.1f)).At(0.02f, 0.12f),
        Handle(0.5f).Turned(z: -14).At(0.38f, 0.55f).In(Ink));

    /// <summary>
    /// The hull ends at 0.14 + 0.26 = 0.40, where seat and backrest begin. The backrest ends at
    /// 0.95, so the lamp post starts at 0.94 to leave no gap.
    /// </summary>
    private static Model RideOn(Grade grade) => Model.Of(
        Castors(0.62f, 0.5f, 0.13f),
        Cylinder(0.2f, 0.08f).At(-0.34f, 0, 0.1f).In(Paper),
        Lozenge(1.06f, 0.26f, 0.48f, 0.12f).At(y: 0.14f).In(grade.Metal),
        Box(0.3f, 0.36f, 0.4f, 0.07f).At(-0.34f, 0.38f).In(grade.Wood),
        Hoop(0.13f, 0.025f, 8).Turned(-40, 90).At(-0.2f, 0.84f).In(grade.Metal),
        Box(0.4f, 0.14f, 0.42f, 0.05f).At(0.22f, 0.4f).In(grade.Fabric),
        Arch(0.42f, 0.55f, 0.1f).Turned(y: 90).At(0.44f, 0.4f).In(grade.Fabric),
        Post(0.015f, 0.4f).At(0.44f, 0.94f).In(grade.Metal),
        Gem(0.08f).At(0.44f, 1.38f).In(Orange).Glowing());

    /// <summary>
    /// The posts stand 0.4 apart along z, across the trolley, and the 0.46 bar overhangs them by
    /// 0.03 at either end.
    /// </summary>
    private static Model Handle(float height) => Model.Of(
        Model.Line(2, new(0, 0, 0.4f), _ => Post(0.022f, height)),
        Drum(0.03f, 0.46f, 5).At(y: height));
}
