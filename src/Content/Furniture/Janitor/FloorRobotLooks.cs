/*
 * Builds the floor robot's model for a given grade. For picks a look by tier, and the look
 * assembles fixed-size parts from the floor up, adding Base, Head, Face and Aerial where it needs
 * them. Grade supplies only materials and colours here, never dimensions. Nothing is stored, so
 * each call builds its model afresh.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Janitor;

/// <summary>From a puck to a butler.</summary>
internal static class FloorRobotLooks
{
    /// <summary>
    /// Tier 0 and below fall in with the puck, so For still returns a model below the LowestTier of
    /// 1 set in JanitorFurniture; tier 4 and up get the butler.
    /// </summary>
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Puck(grade),
        2 => Domed(grade),
        3 => Upright(grade),
        _ => Butler(grade),
    };

    private static Model Puck(Grade grade) => Model.Of(
        Base(0.26f, Slate, grade.Fabric),
        Block(0.4f, 0.2f, 0.1f).In(Ink).Fronted(Lights(2).At(y: 0.14f)).At(z: -0.3f));

    private static Model Domed(Grade grade) => Model.Of(
        Base(0.32f, grade.Metal, grade.Fabric),
        Tank(0.22f, 0.36f).At(y: 0.12f).In(grade.Fabric),
        Face(0.2f).At(0, 0.24f, 0.215f),
        Aerial().At(y: 0.47f));

    /// <summary>
    /// Heights are chained by hand: the head sits at 0.64 and is 0.28 tall, which gives the aerial
    /// its 0.92. Move one and the other must follow.
    /// </summary>
    private static Model Upright(Grade grade) => Model.Of(
        Base(0.33f, Slate, grade.Accent),
        Cone(0.27f, 0.2f, 0.5f).At(y: 0.12f).In(Porcelain),
        Head(Porcelain).At(y: 0.64f),
        Aerial().At(y: 0.92f),
        Rod(new(0.2f, 0.55f, 0), new(0.3f, 0.3f, 0.14f), 0.035f).Paired().In(grade.Fabric));

    /// <summary>
    /// The hat's lathe starts at 1.13 because the head's 0.85 plus its height of 0.28 ends there.
    /// </summary>
    private static Model Butler(Grade grade) => Model.Of(
        Base(0.33f, grade.Metal, grade.Fabric),
        Cone(0.12f, 0.25f, 0.7f).At(y: 0.12f).In(grade.Wood),
        Prism(0.02f, (0, 0), (0.11f, 0.32f), (-0.11f, 0.32f)).Turned(x: 10).At(0, 0.5f, 0.19f).In(Paper),
        Head(grade.Metal).At(y: 0.85f),
        Lathe(8, (0.2f, 1.13f), (0.12f, 1.15f), (0.13f, 1.36f), (0, 1.36f)).In(Ink),
        Rod(new(0.22f, 0.75f, 0), new(0.28f, 0.55f, 0.18f), 0.035f).Paired().In(grade.Metal),
        Model.Of(Post(0.012f, 0.3f).In(Ink), Gem(0.1f).Scaled(0.8f, 1.4f, 0.8f).At(y: 0.36f).In(Pink)).At(0.27f, 0.52f, 0.2f));

    /// <summary>
    /// Lid and lamp scale with the radius: 0.26 gives a lid of 0.208 and a lamp 0.143 forward.
    /// Below a radius of 0.16 the fixed 0.04 lamp would overhang the lid.
    /// </summary>
    private static Model Base(float radius, Color rim, Color lid) => Cylinder(radius, 0.11f, 12).In(rim)
        .Topped(Circle(radius * 0.8f, 12).In(lid).Topped(Circle(0.04f).At(z: radius * 0.55f).In(Neon).Glowing()));

    private static Model Head(Color shell) => Box(0.38f, 0.28f, 0.3f, 0.06f).In(shell).Fronted(Face(0.26f).At(y: 0.075f));

    /// <summary>
    /// One eye is placed a quarter of the width off centre before Paired adds its twin, so widths
    /// under 0.14 would make the eyes overlap.
    /// </summary>
    private static Model Face(float width) =>
        Panel(width, 0.13f).In(Ink).Fronted(Disc(0.035f, 6).At(width / 4, 0.065f).Paired().In(Neon).Glowing());

    private static Model Aerial() => Model.Of(Post(0.012f, 0.16f, 3).In(Steel), Ball(0.04f, 4).At(y: 0.18f).In(Red).Glowing());
}
