/*
 * Builds the generator for a grade, one design per tier. For picks the builder; the pull-start and
 * flywheel designs ignore the grade and have fixed colours. Above the lowest tier, a base is
 * stacked first and the machinery follows, often grouped in Model.Of so that its offsets count
 * from the top of the base. Motor and Fan are sub-assemblies, each used by one design. Parts made
 * lying flat or pointing forwards are turned before they are moved into place.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Technical;

/// <summary>From a pull-start engine to a small reactor.</summary>
internal static class GeneratorLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => PullStart(),
        1 => Diesel(grade),
        2 => Flywheel(),
        3 => Turbine(grade),
        _ => Reactor(grade),
    };

    /// <summary>
    /// Row 0 carries the motor and the other row the red tank. The bottle is widened 2.2 times in x
    /// and z only, so it becomes a squat can of unchanged height.
    /// </summary>
    private static Model PullStart() => Model.Of(
        Rack(
            0.9f, 0.62f, 0.6f, 2, Ink, Red,
            row => row == 0 ? Motor() : Box(0.6f, 0.12f, 0.42f).In(Red).Topped(Cylinder(0.06f, 0.05f, 6).In(Ink)))
            .At(x: -0.15f),
        Bottle(Emerald, 0.36f).Scaled(2.2f, 1, 2.2f).At(0.55f, 0, 0.15f));

    /// <summary>
    /// The engine box runs from -0.65 to 0.15 and the drum, turned to lie along x, from 0.15 to
    /// 0.65, so they meet exactly. Moving one alone opens a gap or makes them overlap.
    /// </summary>
    private static Model Diesel(Grade grade) => Model.Stack(
        Block(1.4f, 0.1f, 0.8f).In(Ink),
        Model.Of(
            Box(0.8f, 0.7f, 0.7f).In(Gold)
                .Fronted(Vents(4, 0.36f, 0.44f).At(-0.14f, 0.14f).In(Ink), Bolt(0.36f).At(0.22f, 0.18f).In(Ink)).At(x: -0.25f),
            Drum(0.28f, 0.5f, 10).Turned(y: 90).At(0.4f, 0.3f).In(grade.Fabric),
            Spout(1.05f, 0.16f, 0.05f).At(-0.45f, 0, -0.2f).In(Steel)));

    /// <summary>
    /// The brass bands have radius 0.375 against the barrel's 0.36, so they stand 0.015 proud. Ring
    /// lays the spokes out flat, and the 90 degree turn about x lifts them into the plane of the
    /// upright hoop. They reach from 0.04 to 0.38, up to its rim, and the wheel clears the base by
    /// 0.44 - 0.42 = 0.02.
    /// </summary>
    private static Model Flywheel() => Model.Stack(
        Box(1.56f, 0.16f, 0.94f).In(Slate),
        Model.Of(
            Drum(0.36f, 1.1f, 10).Turned(y: 90).At(-0.15f, 0.4f, -0.08f).In(Emerald),
            Model.Line(3, new(0.4f, 0, 0), _ => Drum(0.375f, 0.06f, 10).Turned(y: 90)).At(-0.15f, 0.4f, -0.08f).In(Brass),
            Model.Of(Hoop(0.42f, 0.05f), Model.Ring(6, _ => Block(0.04f, 0.04f, 0.34f).At(z: 0.21f)).Turned(x: 90))
                .At(0.34f, 0.44f, 0.38f).In(Red),
            Cone(0.08f, 0.13f, 0.6f, 8).At(-0.5f, 0.7f, -0.08f).In(Ink),
            Gauge(0.13f, Brass).At(-0.15f, 0.86f, 0)));

    /// <summary>
    /// The fan reaches from -0.68 to 0.04 and the panels start at 0.21, so the two halves of the
    /// front stay apart.
    /// </summary>
    private static Model Turbine(Grade grade) => Model.Stack(
        Block(1.58f, 0.12f, 0.96f).In(Slate).Fronted(Stripes(8, 1.5f, 0.12f).In(Gold)),
        Box(1.5f, 1, 0.86f, 0.06f).In(Porcelain).Fronted(
            Fan().At(-0.32f, 0.5f),
            Chart(0.42f, 0.28f).At(0.42f, 0.55f),
            Lights(4).At(0.42f, 0.4f),
            Panel(0.42f, 0.12f).At(0.42f, 0.16f).In(grade.Fabric)),
        Model.Line(2, new(0.7f, 0, 0), _ => Cylinder(0.24f, 0.16f).In(grade.Fabric).Topped(Circle(0.19f).In(Ink))));

    /// <summary>
    /// The core is a stack nested in Model.Of, so the coils and pylons start from the base too. The
    /// coils hang at 0.47 and 0.77, around the glowing tube that spans 0.2 to 1.05. Each arc is
    /// drawn from its pylon's own origin: its tip at -0.36 becomes 0.26 once the pylon moves to
    /// 0.62, just inside the tube's radius of 0.27. Paired comes last so that the arc is mirrored
    /// with its pylon.
    /// </summary>
    private static Model Reactor(Grade grade) => Model.Stack(
        Lozenge(1.6f, 0.22f, 1, 0.25f).In(grade.Wood).Fronted(Lights(9, 0.11f).At(y: 0.09f)),
        Model.Of(
            Model.Stack(
                Cone(0.44f, 0.32f, 0.2f).In(grade.Metal),
                Post(0.27f, 0.85f, 10).In(Neon).Glowing(),
                Tank(0.38f, 0.26f).In(grade.Metal),
                Gem(0.12f).At(y: 0.08f).In(Neon).Glowing()),
            Model.Line(2, new(0, 0.3f, 0), _ => Hoop(0.37f, 0.04f).Turned(x: 90)).At(y: 0.62f).In(grade.Metal),
            Model.Of(
                Cone(0.14f, 0.06f, 0.9f, 6).In(grade.Fabric),
                Ball(0.13f, 6).At(y: 0.98f).In(grade.Metal),
                Rod(new(0, 0.98f, 0), new(-0.36f, 0.85f, 0), 0.02f, 3).In(Neon).Glowing())
                .At(x: 0.62f).Paired()));

    /// <summary>
    /// The housing ends at x 0.05 and the drum starts at 0.07, leaving a narrow gap between them.
    /// </summary>
    private static Model Motor() => Model.Of(
        Box(0.4f, 0.36f, 0.42f).In(Steel).Fronted(Vents(4, 0.3f, 0.28f).At(y: 0.05f).In(Ink)).At(x: -0.15f),
        Drum(0.16f, 0.3f).Turned(y: 90).At(0.22f, 0.18f).In(Slate));

    /// <summary>
    /// The blades are laid out flat around the vertical axis, then turned 90 degrees about x to
    /// face forwards. They run from radius 0.07 to 0.31, so the 0.09 hub covers their inner ends;
    /// its extra 0.005 in z keeps it in front of them.
    /// </summary>
    private static Model Fan() => Disc(0.36f, 12).In(Ink).Fronted(
        Model.Ring(6, _ => Tile(0.13f, 0.24f).At(z: 0.19f)).Turned(x: 90).In(Chrome),
        Disc(0.09f).At(z: 0.005f).In(Orange));
}
