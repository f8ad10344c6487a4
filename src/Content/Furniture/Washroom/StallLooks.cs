/*
 * Builds the shape of a toilet stall for a grade, open at the front, which faces +Z. For chooses a
 * look by tier, and each look starts from the same Toilet and adds sides, a back and trimmings.
 * The private helpers place their parts at fixed positions in the stall, so a look passes them
 * colours and heights but seldom moves them. Heights that belong together are passed separately
 * and have to be kept equal by hand.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From a pan between boards to a throne room. The sides stay low enough to see in.</summary>
internal static class StallLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Boarded(),
        1 => Painted(grade),
        2 => Panelled(grade),
        3 => Frosted(grade),
        _ => ThroneRoom(grade),
    };

    /// <summary>
    /// Takes no grade, so tier 0 has the same colours in every palette.
    /// </summary>
    private static Model Boarded() => Model.Of(
        Toilet(Beige, Slate), Sides(0.6f, Steel), Back(1, Steel),
        Post(0.025f, 0.8f).At(0, 0.7f, -0.55f).In(Slate),
        Box(0.42f, 0.22f, 0.2f).At(0, 1.35f, -0.54f).In(Slate),
        Rolls(1).At(0.33f, 0, -0.3f));

    private static Model Painted(Grade grade) => Model.Of(
        Toilet(Porcelain, grade.Wood),
        Cistern(Porcelain).Topped(Rolls(2)),
        Sides(0.65f, grade.Fabric),
        Back(1.4f, grade.Fabric.Lighter(0.4f)),
        Cylinder(0.04f, 0.75f, 6).At(0.51f, 0, 0.64f).Paired().In(Chrome));

    private static Model Panelled(Grade grade) => Model.Of(
        Toilet(Porcelain, grade.Wood),
        Cistern(Porcelain).Topped(Rolls(1).At(x: 0.12f), BookPile(1).At(x: -0.1f)),
        Sides(0.68f, grade.Wood),
        Capping(0.68f, grade.Metal),
        Back(1.6f, grade.Wood).Fronted(Painting(0.6f, 0.44f, grade.Metal, 3).At(0, 1.02f, 0.02f)),
        Mat(grade.Fabric),
        Inlays(grade.Metal, grade.Fabric));

    /// <summary>
    /// Fronted lays the stripes and the disc on the same plane, so the disc is brought 0.01 further
    /// forward to stay clear of the stripes behind it.
    /// </summary>
    private static Model Frosted(Grade grade) => Model.Of(
        Toilet(Porcelain, grade.Accent),
        Block(0.96f, 0.8f, 0.3f).In(Porcelain).Fronted(Lights(3).At(0.3f, 0.66f))
            .Topped(PotPlant(grade.Fabric).At(x: -0.3f), Rolls(2).At(x: 0.25f)).At(z: -0.48f),
        Sides(0.68f, Glass),
        Capping(0.68f, grade.Metal),
        Back(1.55f, grade.Shade).Fronted(
            Stripes(7, 0.98f, 1.55f).In(grade.Wood.Lighter()),
            Disc(0.22f, 12).At(0, 1.25f, 0.01f).In(Lamplight).Glowing()),
        Mat(grade.Fabric));

    /// <summary>
    /// The arch takes the place of Back and stands at the same depth, -0.67. The lamps are at 0.73
    /// because the sides are 0.68 high and the capping adds 0.05.
    /// </summary>
    private static Model ThroneRoom(Grade grade) => Model.Of(
        Toilet(grade.Metal, grade.Fabric),
        Cistern(grade.Metal), Sides(0.68f, Marble),
        Capping(0.68f, grade.Metal),
        Inlays(grade.Metal, grade.Wood),
        Arch(1.02f, 1.55f, 0.05f).In(Marble).Fronted(
            Arch(0.76f, 1.4f, 0.02f).In(grade.Fabric).Fronted(Sunburst(0.36f).At(y: 0.92f).In(grade.Metal).Glowing(0.6f)))
            .At(z: -0.67f),
        OrbLamp(grade.Metal, 0.07f).At(0.48f, 0.73f, 0.6f).Paired(),
        Mat(Red));

    /// <summary>
    /// The seat's top is at Fit.SeatHeight, the measure shared with seated people, and the bowl
    /// ends 0.04 below it where the seat begins. The water has a radius of 0.14 and lies 0.01 under
    /// the seat's top, whose opening is 0.13, so the seat hides the water's edge.
    /// </summary>
    private static Model Toilet(Color china, Color seat) => Model.Of(
        Lathe(8, (0.15f, 0), (0.12f, 0.14f), (0.22f, Fit.SeatHeight - 0.04f)).In(china),
        Lathe(8, (0.23f, Fit.SeatHeight - 0.04f), (0.23f, Fit.SeatHeight), (0.13f, Fit.SeatHeight)).In(seat),
        Circle(0.14f).At(y: Fit.SeatHeight - 0.01f).In(Water),
        Block(0.24f, 0.32f, 0.44f).At(z: -0.36f).In(china));

    private static Model Cistern(Color china) =>
        Box(0.5f, 0.44f, 0.24f).In(china).Fronted(Panel(0.1f, 0.03f).At(0.15f, 0.34f).In(Steel)).At(0, 0.32f, -0.44f);

    private static Model Sides(float height, Color color) => Block(0.05f, height, 1.3f).At(x: 0.51f).Paired().In(color);

    /// <summary>
    /// The height must be the one given to Sides, or the rail floats above the boards or sinks into
    /// them. It is 0.03 wider and 0.04 longer than a side, so it overhangs all round.
    /// </summary>
    private static Model Capping(float height, Color color) => Block(0.08f, 0.05f, 1.34f).At(0.51f, height).Paired().In(color);

    /// <summary>
    /// The panels are turned to face outwards before they are moved. A side's outer face is at 0.51
    /// + 0.025 = 0.535, so 0.54 puts them just outside it, and Paired mirrors them to the other
    /// side.
    /// </summary>
    private static Model Inlays(Color bead, Color field) =>
        Panelling(2, 1.2f, 0.46f, bead, field).Turned(y: 90).At(0.54f, 0.12f).Paired();

    private static Model Back(float height, Color color) => Block(1.06f, height, 0.05f).At(z: -0.67f).In(color);

    /// <summary>
    /// Raised by 0.012 so that it does not lie in the same plane as the floor.
    /// </summary>
    private static Model Mat(Color color) => Tile(0.6f, 0.36f).At(0, 0.012f, 0.46f).In(color);
}
