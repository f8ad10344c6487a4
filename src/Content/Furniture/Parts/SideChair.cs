/*
 * Builds the visitor's chair in five styles, and For picks one by the tier of the grade, which
 * also supplies the colours. Chairs face +Z: the backs are at negative Z, and WorkTable relies on
 * this when it sets chairs at a table. Seats are hung from Fit.SeatHeight, while legs, backs and
 * arms use fixed heights, so a change to that constant means checking those too. Cushion also
 * serves the swivel chairs and sofas.
 */
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>The chair for visitors and tables, from a folding one to a gilded one.</summary>
public static class SideChair
{
    /// <summary>
    /// Tiers 0 to 3 have their own style; any other value, even a negative one, gets the gilded
    /// chair.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Folding(grade),
        1 => Slatted(grade),
        2 => Padded(grade),
        3 => Tub(grade),
        _ => Gilded(grade),
    };

    /// <summary>A pad whose top is at the height of a seat.</summary>
    public static Model Cushion(float width, float depth, float thickness) =>
        Box(width, thickness, depth, 0.04f).At(y: Fit.SeatHeight - thickness);

    /// <summary>
    /// The back posts end at 0.78, inside the backrest that spans 0.64 to 0.8, which hides their
    /// open tops.
    /// </summary>
    private static Model Folding(Grade grade) => Model.Of(
        Legs(0.36f, 0.34f, 0.36f, 0.022f).In(grade.Metal),
        Block(0.44f, 0.04f, 0.44f).At(y: Fit.SeatHeight - 0.04f).In(grade.Fabric),
        Post(0.022f, 0.44f).At(0.18f, 0.34f, -0.22f).Paired().In(grade.Metal),
        Block(0.44f, 0.16f, 0.05f).At(0, 0.64f, -0.22f).In(grade.Fabric));

    private static Model Slatted(Grade grade) => Model.Of(
        Legs(0.38f, 0.3f, 0.38f).In(grade.Shade),
        Cushion(0.48f, 0.48f, 0.09f).In(grade.Fabric),
        Model.Line(3, new(0.18f, 0, 0), _ => Post(0.03f, 0.42f)).At(0, 0.34f, -0.23f).In(grade.Wood),
        Block(0.5f, 0.12f, 0.06f).At(0, 0.74f, -0.23f).In(grade.Wood));

    /// <summary>
    /// Both arches are centred on the same plane, and the pad is 0.1 deep against 0.06 for the
    /// wood, so it stands out 0.02 at the front and at the back.
    /// </summary>
    private static Model Padded(Grade grade) => Model.Of(
        TaperedLegs(0.4f, 0.28f, 0.4f).In(grade.Shade),
        Cushion(0.52f, 0.5f, 0.12f).In(grade.Fabric),
        Model.Of(Arch(0.52f, 0.66f, 0.06f).In(grade.Wood), Arch(0.4f, 0.46f, 0.1f).At(y: 0.14f).In(grade.Fabric))
            .At(0, 0.28f, -0.27f),
        Model.Of(Block(0.06f, 0.05f, 0.44f).At(y: 0.52f), Post(0.03f, 0.24f).At(0, 0.28f, 0.17f)).At(0.27f, 0, -0.03f).Paired()
            .In(grade.Wood));

    /// <summary>
    /// Five staves with i from -2 to 2. Each is moved back first and turned afterwards, so it
    /// swings round the seat to -84, -42, 0, 42 or 84 degrees. Heights fall from 0.5 in the middle
    /// to 0.42 and 0.34 at the sides.
    /// </summary>
    private static Model Tub(Grade grade) => Model.Of(
        Stem(0.24f, 0.28f, 0.04f).In(grade.Metal),
        Cylinder(0.27f, 0.11f, 8).At(y: Fit.SeatHeight - 0.11f).In(grade.Accent),
        Model.Of(
            Enumerable.Range(-2, 5)
                .Select(i => Block(0.23f, 0.5f - (Math.Abs(i) * 0.08f), 0.06f).At(0, 0.25f, -0.28f).Turned(y: i * 42)))
            .In(grade.Fabric));

    /// <summary>
    /// The ring of two puts one sunburst on each face of the back. At 0.04 from the middle they
    /// clear the 0.07 thick panel by 0.005.
    /// </summary>
    private static Model Gilded(Grade grade) => Model.Of(
        TaperedLegs(0.42f, 0.24f, 0.42f).In(grade.Metal),
        Block(0.56f, 0.05f, 0.54f).At(y: 0.23f).In(grade.Metal),
        Cushion(0.52f, 0.5f, 0.11f).In(grade.Fabric),
        Prism(0.07f, (-0.22f, 0), (0.22f, 0), (0.33f, 0.55f), (0.18f, 0.76f), (-0.18f, 0.76f), (-0.33f, 0.55f)).In(grade.Fabric)
            .At(0, 0.28f, -0.28f),
        Model.Ring(2, _ => Sunburst(0.3f, 5).At(z: 0.04f)).At(0, 0.61f, -0.28f).In(grade.Metal),
        Block(0.07f, 0.24f, 0.42f).At(0.29f, 0.28f, -0.02f).Paired().In(grade.Metal),
        Gem(0.08f).At(0, 1.09f, -0.28f).In(grade.Metal));
}
