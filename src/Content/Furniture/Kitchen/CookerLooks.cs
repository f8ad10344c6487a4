/*
 * Builds the cooker's model for a given grade. For chooses a look by tier; the lowest is a
 * microwave on a rack, and the others start from Range and add pans, backs and hoods with Topped,
 * which measures from the hob. Window is shared by the microwave and Range, and Hood by the two
 * highest looks.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>From a microwave to a chef's range.</summary>
internal static class CookerLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Microwave(grade),
        1 => Stove(grade),
        2 => CastIron(grade),
        3 => Hooded(grade),
        _ => Chefs(grade),
    };

    private static Model Microwave(Grade grade) => Rack(
        0.7f, 0.62f, 0.5f, 2, grade.Metal, grade.Wood,
        row => row == 0 ? Saucepan(Steel) : Box(0.54f, 0.3f, 0.38f).In(Beige)
            .Fronted(Window(0.32f, 0.2f).At(-0.07f, 0.05f), Vents(3, 0.07f, 0.2f).At(0.19f, 0.06f).In(Slate)));

    private static Model Stove(Grade grade) => Range(0.68f, Porcelain, Slate).Topped(Saucepan(grade.Accent).At(-0.15f, 0, 0.12f));

    /// <summary>
    /// The cloth hangs on the oven front, so it is placed from the floor and outside Topped. Its z
    /// of 0.31 less half its 0.02 depth meets the front at 0.30.
    /// </summary>
    private static Model CastIron(Grade grade) => Model.Of(
        Range(0.8f, grade.Fabric, grade.Metal).Topped(
            Kettle(grade.Metal).At(0.18f, 0, 0.1f),
            Saucepan(Terracotta).Turned(y: 90).At(-0.18f, 0, 0.1f),
            Arch(0.76f, 0.42f, 0.05f).At(z: -0.27f).In(grade.Fabric),
            Post(0.07f, 0.95f, 6).At(0, 0, -0.22f).In(Ink)),
        Block(0.18f, 0.26f, 0.02f).At(0.2f, 0.34f, 0.31f).In(Paper));

    private static Model Hooded(Grade grade) => Range(0.8f, Chrome, Ink).Topped(
        Saucepan(grade.Fabric).At(-0.18f, 0, 0.12f),
        Block(0.76f, 0.7f, 0.03f).At(z: -0.29f).In(Glass),
        Hood(Chrome, Slate));

    /// <summary>
    /// The hanging pans grow with the index, with radii of 0.07, 0.082 and 0.094; handles start at
    /// 0.06, inside even the smallest, so they stay joined. The hood ends at 0.7 + 0.06 + 0.26 +
    /// 0.2 = 1.22, which sets the gem's 1.3.
    /// </summary>
    private static Model Chefs(Grade grade) => Range(0.8f, grade.Wood, grade.Metal).Topped(
        Saucepan(grade.Metal).At(-0.2f, 0, 0.12f),
        Tank(0.14f, 0.2f).In(grade.Metal).Topped(Gem(0.03f).In(Ink)).At(0.2f, 0, 0.1f),
        Block(0.78f, 0.7f, 0.03f).In(Marble).Fronted(
            Model.Line(3, new(0.23f, 0, 0), i => Model.Of(Disc(0.07f + (i * 0.012f)), Panel(0.025f, 0.22f).At(y: 0.06f)))
                .At(y: 0.38f).In(Terracotta)).At(z: -0.29f),
        Hood(grade.Fabric, grade.Metal),
        Gem(0.1f).At(0, 1.3f, -0.12f).In(grade.Metal));

    private static Model Window(float width, float height) => Inlaid(width, height, Ink, Orange, 0.04f).Glowing(0.7f);

    /// <summary>
    /// Window and rail shrink with the width, but heights and knob spacing are fixed. Knobs reach
    /// 0.695, so Fit.CounterHeight has to stay above that. The hob rings lie at 0.17 and 0.13 from
    /// the centre, and the looks place their pans close to those spots.
    /// </summary>
    private static Model Range(float width, Color paint, Color fittings) => Box(width, Fit.CounterHeight, 0.6f).In(paint)
        .Fronted(
            Window(width - 0.22f, 0.32f).At(y: 0.16f),
            Panel(width - 0.16f, 0.04f).At(y: 0.52f).In(fittings),
            Model.Line(4, new(0.14f, 0, 0), _ => Disc(0.035f, 6)).At(y: 0.66f).In(fittings))
        .Topped(Circle(0.1f).AtCorners(0.17f, 0.13f).In(Ink));

    /// <summary>
    /// The canopy's outline narrows from 0.78 to 0.28, just wider than the 0.26 flue above it. The
    /// final At lifts the whole stack 0.7 over the hob, level with the top of the 0.7 splashbacks.
    /// </summary>
    private static Model Hood(Color canopy, Color trim) => Model.Stack(
        Block(0.8f, 0.06f, 0.46f).In(trim),
        Prism(0.44f, (-0.39f, 0), (0.39f, 0), (0.14f, 0.26f), (-0.14f, 0.26f)).In(canopy),
        Block(0.26f, 0.2f, 0.3f).In(trim))
        .At(0, 0.7f, -0.08f);
}
