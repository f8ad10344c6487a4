/*
 * Builds the coffee station's model for a given grade. For chooses a look by tier; the lowest is
 * an open rack, and the others start from Unit, a cupboard with a worktop, and set their equipment
 * on it with Topped. Heights inside Topped are therefore measured from the worktop, not the floor.
 * Machine, Grinder and Cups are reused between looks.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From a kettle to a domed espresso engine.</summary>
internal static class CoffeeStationLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Instant(grade),
        1 => Filter(grade),
        2 => Espresso(grade),
        3 => Barista(grade),
        _ => Domed(grade),
    };

    /// <summary>
    /// The rack asks for contents by row: row 0 gets the carton and the other row the kettle, jar
    /// and mug.
    /// </summary>
    private static Model Instant(Grade grade) => Rack(
        0.76f, Fit.DeskHeight, 0.5f, 2, grade.Metal, grade.Wood,
        row => row == 0 ? Carton(0.34f, 0.24f, 0.3f) : Model.Of(
            Kettle(Porcelain).At(x: -0.18f),
            Model.Stack(Post(0.06f, 0.13f, 6).In(Soil), Cylinder(0.065f, 0.04f, 6).In(Red)).At(0.12f, 0, -0.1f),
            Mug(grade.Accent).At(0.2f, 0, 0.12f)));

    /// <summary>
    /// The lathe takes radius and height pairs; ending at radius 0 closes the jug's top. At 0.22
    /// tall it leaves 0.1 under the brewing head at 0.32.
    /// </summary>
    private static Model Filter(Grade grade) => Unit(grade, grade.Fabric).Topped(
        Model.Of(
            Block(0.28f, 0.42f, 0.12f).At(z: -0.12f).In(Ink),
            Box(0.3f, 0.12f, 0.34f).At(y: 0.32f).In(Red),
            Lathe(7, (0.1f, 0), (0.12f, 0.1f), (0.07f, 0.22f), (0, 0.22f)).At(z: 0.06f).In(Soil)).At(x: -0.2f),
        Cups(2).At(0.25f, 0, 0.1f));

    private static Model Espresso(Grade grade) => Unit(grade, grade.Wood)
        .Topped(Machine(2, grade.Fabric, grade.Metal).At(x: -0.13f), Grinder(grade.Metal).At(0.35f, 0, -0.1f));

    /// <summary>
    /// Three cups make the machine 0.74 wide, so from -0.1 it reaches 0.27, exactly where the 0.11
    /// radius grinder at 0.38 begins. Widening either makes them collide.
    /// </summary>
    private static Model Barista(Grade grade) => Unit(grade, grade.Veneer).Topped(
        Machine(3, Chrome, grade.Accent).At(x: -0.1f),
        Framed(0.94f, 0.4f, grade.Wood, Ink).Fronted(Vents(3, 0.6f, 0.24f).At(y: 0.09f).In(Paper).Glowing()).At(0, 0.66f, -0.28f),
        Post(0.02f, 0.68f).At(0.44f, 0, -0.28f).Paired().In(grade.Metal),
        Grinder(Ink).At(0.38f, 0, 0.1f));

    private static Model Domed(Grade grade) => Unit(grade, grade.Wood).Topped(
        Tank(0.22f, 0.75f).At(z: -0.05f).In(grade.Metal),
        Band(0.22f, 0.14f).At(0, 0.3f, -0.05f).In(grade.Fabric),
        Gauge(0.08f, grade.Metal).At(0, 0.38f, 0.18f),
        Scales().Scaled(0.3f).At(0, 0.73f, -0.05f).In(grade.Metal),
        Grinder(grade.Metal).At(0.36f, 0, -0.08f).Paired(),
        Cups(4).At(z: 0.24f));

    /// <summary>
    /// Tier 1 alone gets a wooden worktop. The top is 0.06 larger than the cupboard both ways, a
    /// lip of 0.03 all round.
    /// </summary>
    private static Model Unit(Grade grade, Color paint) => Model.Stack(
        Cupboard(2, 0.94f, 0.72f, 0.58f, paint, grade.Metal),
        Box(1, 0.06f, 0.64f).In(grade.Tier == 1 ? grade.Wood : Marble));

    private static Model Cups(int count) => Model.Line(count, new(0.15f, 0, 0), i => Mug(Bright(i)));

    /// <summary>
    /// The hopper widens to 0.11, the radius at which the lid starts, so change the two together.
    /// </summary>
    private static Model Grinder(Color metal) => Model.Stack(
        Cone(0.09f, 0.06f, 0.24f, 6).In(metal),
        Cone(0.04f, 0.11f, 0.18f, 6).In(Soil),
        Cone(0.11f, 0.03f, 0.05f, 6).In(metal));

    /// <summary>
    /// Width grows by 0.2 per cup: two give a 0.54 housing, three 0.74. Outlets and mugs share the
    /// 0.18 step, which keeps each mug in line with its outlet. The housing starts at 0.22,
    /// overlapping the 0.24 base so no seam shows.
    /// </summary>
    private static Model Machine(int cups, Color paint, Color trim) => Model.Of(
        Block((0.2f * cups) + 0.1f, 0.24f, 0.24f).At(z: -0.1f).In(Slate),
        Box((0.2f * cups) + 0.14f, 0.2f, 0.42f).In(paint)
            .Fronted(Model.Line(cups, new(0.18f, 0, 0), _ => Disc(0.05f)).At(y: 0.1f).In(trim)).At(y: 0.22f),
        Model.Line(cups, new(0.18f, 0, 0), _ => Mug(Porcelain)).At(z: 0.14f));
}
