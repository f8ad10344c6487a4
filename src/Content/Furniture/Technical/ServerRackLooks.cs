/*
 * Picks and builds the server rack's model from the grade's tier. For chooses one builder, and
 * each builder assembles shared parts, taking its trim colours from the grade where it has one.
 * Model.Stack is used where parts rest on one another, and Model.Of where each part carries its
 * own height. The racks of tiers 1 to 3 share Blades for their fronts.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From an old computer on a box to a thinking machine.</summary>
internal static class ServerRackLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Retired(),
        1 => HalfRack(grade),
        2 => FullRack(grade),
        3 => Cooled(grade),
        _ => Quantum(grade),
    };

    private static Model Retired() => Model.Of(
        Carton(0.6f, 0.3f, 0.56f).Topped(
            Box(0.26f, 0.52f, 0.46f).In(Beige).Fronted(Vents(2, 0.18f, 0.14f).At(y: 0.32f).In(Slate), Lights(2).At(y: 0.12f))
                .At(x: -0.1f),
            Block(0.16f, 0.05f, 0.22f).At(0.18f, 0, 0).In(Ink).Topped(Post(0.01f, 0.24f, 3).In(Ink))));

    private static Model HalfRack(Grade grade) => Model.Stack(
        Castors(0.48f, 0.48f),
        Box(0.64f, 0.8f, 0.64f).In(Slate).Fronted(Blades(3, 0.54f).At(y: 0.08f)),
        Block(0.4f, 0.07f, 0.26f).In(grade.Fabric).Topped(Post(0.012f, 0.26f, 3).At(x: 0.14f).Paired().In(Ink)));

    private static Model FullRack(Grade grade) => Box(0.72f, 1.5f, 0.72f).In(grade.Shade)
        .Fronted(Blades(6, 0.6f).At(y: 0.1f))
        .Topped(Circle(0.22f).In(Ink), Model.Line(3, new(0.1f, 0, 0), i => Spout(0.14f, 0.2f, 0.025f).In(Bright(i))).At(z: -0.25f));

    /// <summary>
    /// The front is filled by height: five blades end at 0.08 + 5 * 0.22 = 1.18, and the chart
    /// starts at 1.27 and ends at 1.57, under the case's 1.7.
    /// </summary>
    private static Model Cooled(Grade grade) => Model.Stack(
        Block(0.7f, 0.08f, 0.7f).In(ScreenBlue).Glowing(),
        Box(0.78f, 1.7f, 0.76f, 0.05f).In(Porcelain).Fronted(
            Blades(5, 0.5f).At(y: 0.08f),
            Chart(0.5f, 0.3f).At(y: 1.27f),
            Panel(0.03f, 1.5f).At(0.31f, 0.08f).Paired().In(Water).Glowing()),
        Cylinder(0.26f, 0.08f).In(grade.Fabric).Topped(Circle(0.2f).In(Ink)));

    /// <summary>
    /// Heights here are set by hand and depend on each other: the legs start at 0.3 and are 1.5
    /// long, so the top slab sits at 1.8, where the rods also end. The four discs widen upwards,
    /// 0.12, 0.18, 0.24 and 0.3.
    /// </summary>
    private static Model Quantum(Grade grade) => Model.Of(
        Lozenge(0.8f, 0.3f, 0.8f, 0.2f).In(grade.Wood).Fronted(Lights(4).At(y: 0.13f)),
        Legs(0.54f, 1.5f, 0.54f, 0.03f).At(y: 0.3f).In(grade.Metal),
        Cells(1, 4, 1, 1.2f, i => Cylinder(0.12f + (i * 0.06f), 0.05f, 8)).At(y: 0.6f).In(grade.Metal),
        Model.Ring(5, _ => Rod(new(0, 0.62f, 0.06f), new(0, 1.8f, 0.24f), 0.025f, 3)).In(Neon).Glowing(),
        Gem(0.13f).At(y: 0.45f).In(Neon).Glowing(),
        Lozenge(0.8f, 0.14f, 0.8f, 0.2f).At(y: 1.8f).In(grade.Fabric));

    /// <summary>
    /// Each blade gets 0.22 of height but its panel is 0.18, which leaves a 0.04 gap. The caller
    /// must leave room for count * 0.22: three blades take 0.66 of the half rack's 0.8.
    /// </summary>
    private static Model Blades(int count, float width) => Cells(
        1, count, width, count * 0.22f,
        _ => Panel(width, 0.18f).In(Ink)
            .Fronted(Lights(3).At(-width * 0.2f, 0.07f), Panel(width * 0.3f, 0.06f).At(width * 0.25f, 0.06f).In(Steel)));
}
