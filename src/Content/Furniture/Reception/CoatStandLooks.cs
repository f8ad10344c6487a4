/*
 * Builds a coat stand in five styles by the tier of the grade, each a support dressed with one or
 * more coats. Coat, Pegs and Hat are shared between the styles. A coat is first moved out from the
 * support and then turned about Y, so that it swings round the stand and not about itself; keep
 * that order when adding more.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From a pole with a nail to a valet's rail.</summary>
internal static class CoatStandLooks
{
    /// <summary>
    /// Tiers other than 0 to 3 get the valet stand.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Pole(grade),
        1 => Pegged(grade),
        2 => Bentwood(grade),
        3 => Branching(grade),
        _ => Valet(grade),
    };

    /// <summary>
    /// A ring of two alone would lay both bars along the same line, so the second gets an extra
    /// quarter turn to make a cross. It is also 0.005 thicker, so the tops don't share a plane.
    /// </summary>
    private static Model Pole(Grade grade) => Model.Of(
        Model.Ring(2, i => Block(0.4f, 0.04f + (i * 0.005f), 0.06f).Turned(y: i * 90)).In(grade.Metal),
        Cylinder(0.022f, 1.25f, 5).In(grade.Metal),
        Coat(Steel).At(0, 0.6f, 0.07f));

    private static Model Pegged(Grade grade) => Model.Of(
        Stem(0.2f, 1.45f).In(grade.Wood),
        Pegs(4, 1.3f).In(grade.Wood),
        Coat(grade.Fabric).At(0, 0.68f, 0.1f),
        Coat(grade.Accent).Scaled(0.85f).At(0, 0.78f, 0.1f).Turned(y: 120));

    /// <summary>
    /// Hoop comes upright, and the second quarter turn lays it level round the stem. The hat sits
    /// at 1.58, a little below the 1.6 end of the stem, and covers its open top.
    /// </summary>
    private static Model Bentwood(Grade grade) => Model.Of(
        Stem(0.23f, 1.6f, 0.04f).In(grade.Wood),
        Hoop(0.2f, 0.02f, 8).Turned(x: 90).At(y: 0.35f).In(grade.Metal),
        Pegs(6, 1.38f).In(grade.Metal),
        Coat(Cardboard).At(0, 0.74f, 0.11f),
        Coat(grade.Fabric).At(0, 0.74f, 0.11f).Turned(y: 120),
        Hat(0.1f).At(y: 1.58f));

    /// <summary>
    /// Branches lean 38 degrees about their feet before they are lifted, so the feet stay on the
    /// post. They climb in steps of 0.13 from 1.1 to 1.62, below the post's end at 1.7.
    /// </summary>
    private static Model Branching(Grade grade) => Model.Of(
        Cylinder(0.22f, 0.06f).In(Marble),
        Post(0.03f, 1.7f, 5).In(grade.Veneer),
        Model.Ring(
            5,
            i => Model.Of(Post(0.02f, 0.28f).In(grade.Veneer), Ball(0.055f, 5).At(y: 0.29f).In(Bright(i))).Turned(x: 38)
                .At(y: 1.1f + (i * 0.13f))),
        Coat(grade.Accent).At(0, 0.62f, 0.12f),
        Coat(grade.Fabric).At(0, 0.8f, 0.12f).Turned(y: 110));

    /// <summary>
    /// The scaled coat reaches 0.4 + 0.66 * 1.2 = 1.192, so its neck ends inside the box at 1.14 to
    /// 1.24. The hat at 1.28 covers the post, which ends at 1.3.
    /// </summary>
    private static Model Valet(Grade grade) => Model.Of(
        Lozenge(0.5f, 0.1f, 0.5f, 0.1f).In(Marble),
        Arch(0.48f, 1.7f, 0.05f).In(grade.Metal).Fronted(Arch(0.38f, 1.5f, 0.01f).At(y: 0.14f).In(Glass)).At(0, 0.1f, -0.16f),
        Post(0.025f, 1.2f).At(0, 0.1f, 0.06f).In(grade.Metal),
        Coat(grade.Fabric).Scaled(1.2f).At(0, 0.4f, 0.06f),
        Box(0.34f, 0.1f, 0.22f, 0.04f).At(0, 1.14f, 0.06f).In(Paper),
        Hat(0.2f).At(0, 1.28f, 0.06f));

    /// <summary>
    /// The origin is at the hem, so the height given to At is that of the hem; the neck is 0.66
    /// above it.
    /// </summary>
    private static Model Coat(Color cloth) => Prism(0.12f, (-0.17f, 0), (0.17f, 0), (0.14f, 0.55f), (0, 0.66f), (-0.14f, 0.55f))
        .In(cloth).Fronted(Panel(0.02f, 0.55f).In(cloth.Darker(0.35f)));

    /// <summary>
    /// Pegs are tilted and then raised, so height is where they leave the pole. Each reaches about
    /// 0.18 outwards and 0.15 up.
    /// </summary>
    private static Model Pegs(int count, float height) =>
        Model.Ring(count, _ => Cylinder(0.018f, 0.24f, 4).Turned(x: 50).At(y: height));

    /// <summary>
    /// The profile starts at the centre and runs outwards first, which closes the underside of the
    /// brim. The crown then rises to a top that peaks 0.015 above its edge.
    /// </summary>
    private static Model Hat(float crown) =>
        Lathe(8, (0, 0), (0.16f, 0), (0.1f, 0.025f), (0.1f, crown + 0.025f), (0, crown + 0.04f)).In(Ink);
}
