/*
 * Builds the surroundings of an office on top of a tower, with the office floor at y = 0 and
 * everything lower given a negative height. Around derives the terrace from the site, furnishes
 * it, and adds the tower's own shaft, a grid of lower neighbours and clouds. Facades are made
 * twice, plain for the returned node and lit for the site's AfterDark node, and both must get the
 * same sizes and places to line up. Hazed blends colours towards the haze with depth, which ties
 * the shaft, the neighbours and the streets together.
 */
using static BillableHours.Content.Surroundings.Planting;
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>The top of a tower: a terrace between two lifts, a roof garden, a helipad, and the city far down in the haze.</summary>
public static class TowerTop
{
    /// <summary>
    /// Sets the level of the streets, the depth at which haze is fullest, and the height that
    /// neighbours must fill, so these change together.
    /// </summary>
    private const float StreetDepth = 36;
    /// <summary>
    /// Carries the terrace 2 past each end of the walkway, which leaves room for the lifts.
    /// </summary>
    private const float Margin = Site.PavementOverhang + 2;
    private const float BlockSize = 17;

    // Our own tower is glass from top to bottom, like the floor on its roof.
    private const int CurtainWall = 2;

    private static readonly Color Haze = Color.Hex(0xB4CFE6);
    private static readonly Color Deck = Color.Hex(0xD5D8DC);

    /// <summary>
    /// Adds lights to the site's AfterDark node besides returning a node, so it should run once per
    /// site.
    /// </summary>
    public static Node Around(Site site)
    {
        // A flat rectangle, 20 wider than the building and 6.6 deeper: 2 behind it, 3 of pavement
        // and 1.6 beyond the kerb.
        var roof = new Bounds(new(site.Left - Margin, 0, site.Back - 2), new(site.Right + Margin, 0, site.Kerb + 1.6f));
        var (width, depth) = (roof.Size.X, roof.Size.Z);
        // The step of 5.5 matches the planters' step, and the start 2.75 before theirs sets each
        // planter midway between two bollards. It is a list because the light pools and the
        // bollards both read it.
        var bollards = Enumerable.Range(0, 8).Select(i => new Vector3(site.Left - 5.75f + (5.5f * i), 0, site.Kerb + 0.2f)).ToList();
        site.AfterDark.AddChild(LightPools.At(1.5f, bollards));
        site.AfterDark.AddChild(Backdrop("Shaft lights", Shaft(width, depth, lights: true).At(roof.Center)));
        return new Node("Surroundings").With(
            Backdrop("Roof", Terrace(width, depth).At(roof.Center), Walkway(site)),
            Backdrop("Shaft", Shaft(width, depth, lights: false).At(roof.Center)),
            Props("Lifts", Lift().Turned(y: 90).At(roof.Min.X + 1.3f, 0, site.Front + 1.5f), Lift().Turned(y: -90)
                .At(roof.Max.X - 1.5f, 0, site.Front + 1.5f)),
            Props("Planters", Every(5.5f, site.Left - 3, site.Right + 5, (_, x) => Flowerbed(2.6f, Palette.Trim)
                .At(x, 0, site.Kerb + 0.7f))),
            Props("Bollards", bollards.Select(place => Bollard().At(place))),
            Backdrop("Sun deck", Decking(site.Right + 2.2f, site.Back + 9, site.Right + Site.PavementOverhang + 0.6f, site.Front - 1.2f)),
            Props("Wall planters", Every(4, site.Back + 10.5f, site.Front - 2.5f, (_, z) => Flowerbed(2.6f, Palette.Trim)
                .Turned(y: 90).At(site.Right + 1.1f, 0, z))),
            Props("Potted trees", Every(4, site.Back + 9.5f, site.Front - 2, (i, z) => PottedTree(i).At(site.Right + 9.1f, 0, z))),
            Props("Garden", Every(4, site.Back + 1, site.Front - 2, (i, z) => Garden(i).At(site.Left - 5, 0, z))),
            Props("Helipad", Helipad().At(site.Right + 5.2f, 0, site.Back + 4)),
            Props("Tables", Every(3.8f, site.Back + 11, site.Front - 2, (i, z) =>
                StreetFurniture.CafeTable(Cycle(i, Palette.Paper, Palette.Gold)).At(site.Right + 4.5f + (i % 2 * 2), 0, z))),
            City(site, roof),
            Clouds.At(
                new(site.Left, -4, roof.Max.Z + 5), new(site.Right, -7, roof.Max.Z + 3), new(roof.Max.X + 11, -3, site.Back + 6),
                new(site.Middle, -2, site.Back - 12), new(site.Left - 12, -3, site.Back - 10), new(roof.Min.X - 14, -4, site.Front - 4)));
    }

    /// <summary>
    /// Hazed is passed as it is, because depth here counts from our own roof; neighbours must first
    /// add how far down their roof lies.
    /// </summary>
    private static Model Shaft(float width, float depth, bool lights) =>
        Buildings.Skyscraper(CurtainWall, width, depth, 13, Hazed, lights).At(y: -0.5f);

    /// <summary>
    /// At depth 18 the blend is 0.5 * 0.85 = 0.425. From 36 down it stays at 0.85, so a trace of
    /// the own colour remains.
    /// </summary>
    private static Color Hazed(Color color, float depth) => Color.Lerp(color, Haze, Math.Min(depth / StreetDepth, 1) * 0.85f);

    /// <summary>
    /// The side railings are moved out by half the width before the quarter turn, which swings them
    /// round to the sides; turning first would leave them in front. They are 0.4 shorter, to stay
    /// clear of the corners.
    /// </summary>
    private static Model Terrace(float width, float depth) => Model.Of(
        Block(width + 0.5f, 0.5f, depth + 0.5f).At(y: GroundLevel - 0.52f).In(Deck),
        Model.Line((int)(width / 2), new(2, 0, 0), _ => Tile(0.05f, depth)).At(y: GroundLevel - 0.005f).In(Deck.Darker(0.08f)),
        Model.Ring(2, _ => Model.Of(
            StreetFurniture.Railing(width, Palette.Brass).At(z: depth / 2),
            StreetFurniture.Railing(depth - 0.4f, Palette.Brass).At(z: width / 2).Turned(y: 90))));

    private static Model Walkway(Site site) =>
        Decking(site.Left - Site.PavementOverhang, site.Front, site.Right + Site.PavementOverhang, site.Kerb);

    /// <summary>
    /// Each plank fills 0.476 of its 0.5 step, and the gap shows what lies below. The last one
    /// starts no later than front - 0.5, so none sticks out: a depth of 3 takes six planks.
    /// </summary>
    private static Model Decking(float left, float back, float right, float front) => Model.Of(Every(0.5f, back, front - 0.5f, (i, z) =>
        Patch(left, z + 0.012f, right, z + 0.488f, -0.015f).In(Palette.Oak.Lighter(0.22f).Darker(i % 2 * 0.05f))));

    private static Model Bollard() => Model.Of(
        Block(0.16f, 0.6f, 0.16f).In(Palette.Ink),
        Ball(0.15f, 6).At(y: 0.72f).In(Palette.Lamplight).Glowing());

    /// <summary>
    /// The brass frame and the glowing door sit 0.02 and 0.04 in front of the +Z wall, so the
    /// surfaces do not coincide.
    /// </summary>
    private static Model Lift() => Model.Of(
        Box(3.4f, 2.5f, 2.4f, bevel: 0.06f).In(Palette.Trim),
        Box(3.7f, 0.16f, 2.7f).At(y: 2.5f).In(Palette.Paper),
        Block(1.6f, 0.2f, 1.2f).At(y: 2.66f).In(Palette.Glass).Glowing(0.6f),
        Panel(2.6f, 2.15f).At(z: 1.22f).In(Palette.Brass),
        Panel(2.3f, 2).At(z: 1.24f).In(Palette.Lamplight).Glowing());

    /// <summary>
    /// Both Cycle calls for x go by odd and even, which keeps the tree and its companion on
    /// opposite sides. An even variety has the tree at -1.4 and a bench at 1.4, an odd one the tree
    /// at 1.2 and a bush at -1.2.
    /// </summary>
    private static Model Garden(int variety) => Model.Of(
        Block(6, 0.12f, 3.4f).In(Palette.Wall),
        Tile(5.7f, 3.1f).At(y: 0.14f).In(Lawn),
        Tree(variety, variety % 3 == 0 ? Color.Hex(0xF3C9D4) : null).Scaled(0.8f).At(x: Cycle(variety, -1.4f, 1.2f)),
        Cycle(variety, StreetFurniture.Bench(), Bush(variety)).At(Cycle(variety, 1.4f, -1.2f), 0.14f));

    private static Model Helipad() => Model.Of(
        Cylinder(3.9f, 0.12f, 20).In(Palette.Trim),
        Lathe(20, (3.3f, 0.14f), (3.05f, 0.14f)).In(Palette.Gold),
        Model.Of(Tile(0.45f, 2.8f).At(x: 0.9f).Paired(), Tile(1.35f, 0.45f)).At(y: 0.14f).In(Palette.Paper),
        Model.Ring(8, _ => Block(0.16f, 0.22f, 0.16f).At(z: 3.6f)).In(Palette.Lamplight).Glowing());

    private static Node City(Site site, Bounds roof)
    {
        // The roof grown by 3 on each side, with some height added because its bounds are flat.
        var keepClear = Bounds.Around(roof.Center, roof.Size + new Vector3(6, 2, 6));
        // Columns and rows run from -5 to 3, so the city reaches further behind the office and to
        // its left. A roof 40 wide blocks places within 20 + 3 + 5 = 28 of its centre along X,
        // when they are also too near along Z. Math.Abs keeps the variety from going negative,
        // which Cycle could not index.
        var towers =
            from column in Enumerable.Range(-5, 9)
            from row in Enumerable.Range(-5, 9)
            let place = roof.Center + (new Vector3(column, 0, row) * BlockSize)
            where !keepClear.Overlaps(Bounds.Around(place, new Vector3(10)))
            select (Variety: Math.Abs((column * 7) + (row * 3)), Place: place);
        site.AfterDark.AddChild(Backdrop("City lights", towers.Select(tower => NeighbourLights(tower.Variety).At(tower.Place))));
        return new Node("City").With(towers.Select(tower => Backdrop("Tower", Neighbour(tower.Variety).At(tower.Place)))).With(Backdrop("Streets", Patch(-Horizon, -Horizon, Horizon, Horizon, -StreetDepth)
            .In(Haze)));
    }

    /// <summary>
    /// Top is how far the neighbour's roof lies below ours. Variety 50 gives 14, 11 and 8. Every
    /// top must stay below StreetDepth.
    /// </summary>
    private static (float Top, float Width, float Depth) Size(int variety) =>
        (Cycle(variety, 14f, 22f, 10f, 26f, 18f), Cycle(variety, 10f, 8f, 11f), Cycle(variety, 8f, 10f));

    /// <summary>
    /// Rounding down and adding one makes the facade reach the street: top 14 leaves 22 to fill, so
    /// 22 / 2.7 gives 8 + 1 = 9.
    /// </summary>
    private static Model NeighbourFacades(int variety, bool lights)
    {
        var (top, width, depth) = Size(variety);
        return Buildings.Skyscraper(variety, width, depth, (int)((StreetDepth - top) / 2.7f) + 1, (color, down) =>
            Hazed(color, top + down), lights);
    }

    private static Model NeighbourLights(int variety) => NeighbourFacades(variety, lights: true).At(y: -Size(variety).Top);

    /// <summary>
    /// Built with the roof at y = 0 and lowered as a whole at the end, by the same amount as
    /// NeighbourLights, so that the lit windows fit the facade.
    /// </summary>
    private static Model Neighbour(int variety)
    {
        var (top, width, depth) = Size(variety);
        return Model.Of(
            NeighbourFacades(variety, lights: false),
            Model.Of(Block(width + 0.3f, 0.3f, depth + 0.3f)).In(Hazed(Palette.Wall, top)),
            Tile(width - 0.6f, depth - 0.6f).At(y: 0.33f).In(Hazed(Cycle(variety, Palette.Steel, Lawn, Palette.Trim), top)),
            Crown(variety % 3, width, depth, top)).At(y: -top);
    }

    // What stands on a neighbour's roof, so that the skyline is not one block repeated: plant, a set-back storey or a mast.
    private static Model Crown(int kind, float width, float depth, float top) => kind switch
    {
        1 => Model.Of(
            Block(width * 0.6f, 2.4f, depth * 0.6f).At(y: 0.3f).In(Hazed(Palette.Wall, top - 2)),
            Block((width * 0.6f) + 0.2f, 0.2f, (depth * 0.6f) + 0.2f).At(y: 2.7f).In(Hazed(Palette.Trim, top - 2))),
        2 => Model.Of(
            Block(3, 1.5f, 2.4f).At(x: -1.5f).In(Hazed(Palette.Paper, top)),
            Cylinder(0.08f, 6, 5).At(1.6f, 0.3f, 0).In(Hazed(Palette.Steel, top - 3)),
            Ball(0.18f, 6).At(1.6f, 6.4f, 0).In(Palette.Red).Glowing()),
        _ => Block(3, 1.5f, 2.4f).At(x: 1.5f).In(Hazed(Palette.Paper, top)),
    };
}
