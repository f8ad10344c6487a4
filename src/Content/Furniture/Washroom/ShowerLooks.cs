/*
 * Builds the shape of a shower for a grade, with the water falling at the origin and the walls
 * behind it and to its left on the X axis. For chooses a look by tier, and the looks share Tray,
 * Rose, Rain and Corner, whose fixed offsets are made to fit one another. A change to one of these
 * helpers therefore shows in several tiers.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Washroom;

/// <summary>From a tray and curtain to a marble waterfall.</summary>
internal static class ShowerLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Curtained(grade),
        2 => Tiled(grade),
        3 => Rainfall(grade),
        _ => Waterfall(grade),
    };

    /// <summary>
    /// The curtain is five strips along Z, each 0.17 wide and 0.17 apart, so they meet without
    /// gaps. Odd strips are 0.05 thicker, which gives the folds. The strips start at 0.3 and are
    /// 1.4 tall, so they end at 1.7, where the rail begins.
    /// </summary>
    private static Model Curtained(Grade grade) => Model.Of(
        Tray(Porcelain), Rose(0.12f, Chrome),
        Post(0.02f, 1.65f).At(-0.48f, 0.08f, 0.48f).In(Chrome),
        Block(0.03f, 0.03f, 0.96f).At(-0.48f, 1.7f).In(Chrome),
        Model.Line(5, new(0, 0, 0.17f), i => Block(0.04f + (i % 2 * 0.05f), 1.4f, 0.17f).In(i % 2 == 0 ? Paper : grade.Fabric))
            .At(-0.48f, 0.3f));

    /// <summary>
    /// With four tiles to a group, i / 4 == 3 picks tiles 12 to 15 for the accent colour.
    /// </summary>
    private static Model Tiled(Grade grade) => Model.Of(
        Tray(Porcelain),
        Rose(0.16f, grade.Metal),
        Corner(
            Block(1, 1.7f, 0.05f).In(Porcelain).Fronted(
                Cells(4, 6, 0.98f, 1.56f, i => Panel(0.21f, 0.22f).In(i / 4 == 3 ? grade.Accent : grade.Fabric)).At(y: 0.13f))));

    private static Model Rainfall(Grade grade) => Model.Of(
        Tray(grade.Wood),
        Rose(0.24f, grade.Metal),
        Rain(),
        Corner(Block(1, 1.85f, 0.05f).In(Slate).Fronted(Panel(0.08f, 1.6f).At(0.3f, 0.15f).In(Water).Glowing())),
        Block(0.03f, 0.8f, 0.96f).At(0.5f, 0.1f).In(Glass),
        Bottles(2).At(-0.3f, 0.1f, -0.35f));

    private static Model Waterfall(Grade grade) => Model.Of(
        Bowl(0.55f, 0.3f, Marble, Water),
        Rose(0.26f, grade.Metal).At(y: 0.1f),
        Rain().At(y: 0.1f),
        Arch(1, 2.05f, 0.05f).In(grade.Metal).Fronted(Arch(0.88f, 2, 0.02f).In(grade.Accent)).At(z: -0.52f),
        Pillar(0.06f, 1.1f).In(Marble).Topped(OrbLamp(grade.Metal, 0.08f)).At(0.46f, 0, 0.44f).Paired(),
        Model.Stack(Ball(0.07f, 5), Ball(0.045f, 5).At(0.04f, 0.03f)).At(0.28f, 0.32f, 0.15f).In(Gold));

    private static Model Tray(Color color) =>
        Box(1.06f, 0.1f, 1.06f).In(color).Topped(Tile(0.84f, 0.84f).In(Glass).Topped(Circle(0.05f).In(Slate)));

    /// <summary>
    /// The parts are left unpainted so that the one In at the end gives them all the same metal.
    /// </summary>
    private static Model Rose(float radius, Color metal) => Model.Of(
        Spout(1.65f, 0.42f, 0.025f).At(0, 0.08f, -0.44f),
        Cone(radius, 0.03f, 0.09f, 8).At(y: 1.62f),
        Hoop(0.08f, 0.02f, 6).At(0, 0.9f, -0.41f)).In(metal);

    /// <summary>
    /// Each stream starts lower by as much as it is longer, so all end at 1.6, just under the head
    /// at 1.62. For i = 2 the length is 1.3 and the foot is at 0.3.
    /// </summary>
    private static Model Rain() =>
        Model.Ring(7, i => Post(0.012f, 0.9f + (i % 3 * 0.2f), 3).At(0, 0.7f - (i % 3 * 0.2f), 0.16f)).In(Water).Glowing(0.6f);

    /// <summary>
    /// The second copy is moved back before it is turned, so the turn carries it round to the side
    /// with its front facing inwards. The 0.02 slides each wall along its own length: a wall 1 long
    /// then starts at -0.48 and clears the other, whose face is at -0.485.
    /// </summary>
    private static Model Corner(Model wall) => Model.Of(wall.At(0.02f, 0, -0.51f), wall.At(z: -0.51f).Turned(y: 90).At(z: 0.02f));
}
