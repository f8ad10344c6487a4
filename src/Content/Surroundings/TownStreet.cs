/*
 * Builds the ground, houses, shops and trees round an office at street level. Around places
 * everything relative to the site's walls and leaves the strip from the front wall to Road.FarEdge
 * to Road.Past, which also adds the lamps' light to the site's AfterDark node. The private methods
 * make groups round their own origin, which Around then repeats along a line with Every. The
 * running number serves as the variety, so neighbours in a row differ.
 */
using static BillableHours.Content.Surroundings.Planting;
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>A small town: shops to the left, cottages behind, a green with a pond to the right, and maples.</summary>
public static class TownStreet
{
    private static readonly Color Flagstone = Color.Hex(0xDDD3C3);

    public static Node Around(Site site)
    {
        // Where the far pavement ends; the second stretch of grass and all that stands over the
        // way are measured from here.
        var across = Road.FarEdge(site);
        // Every truncates its count and adds one, so a stretch slightly too short still gets an
        // item: for a building 8 deep, the trees named Garden have -2 / 4.4, which gives 0 + 1 =
        // 1. In the woods, kind and row both follow i % 3, so firs fill the row nearest the
        // office.
        return new Node("Surroundings").With(
            Backdrop("Grass", Patch(-Horizon, -Horizon, Horizon, site.Front).In(Lawn), Patch(-Horizon, across, Horizon, Horizon)
                .In(Lawn)),
            Backdrop("Mown", Every(3.2f, site.Left - 12, site.Right + 18, (_, x) =>
                Patch(x, site.Back - 4.9f, x + 1.6f, site.Front, GroundLevel + 0.01f).In(Lawn.Lighter(0.07f)))),
            Props("Maples", Every(9.4f, site.Left + 4, site.Right, (i, x) => Backyard(i).At(x, 0, site.Back - 3.3f))),
            Road.Past(site, Flagstone),
            Props("Shops", Every(7.8f, 0, 32, (i, along) => Buildings.Shop(i, Cycle(i, 1, 2, 2))
                .At(site.Left - 8 - along, 0, site.Front - 3.9f))),
            Props("Cottages", Every(11, site.Left - 32, site.Right + 32, (i, x) => Garden(i).At(x, 0, site.Back - 10.5f))),
            Props("Woods", Every(4.6f, site.Left - 44, site.Right + 30, (i, x) => Cycle(i, Fir(i), Tree(i), Tree(i))
                .At(x, 0, site.Back - 18 - (i % 3 * 3.1f)))),
            Props("Garden", Every(4.4f, site.Back + 1, site.Front - 9, (i, z) => Tree(i, i % 2 == 0 ? Maple : null)
                .At(site.Left - 4 - (i % 2 * 3), 0, z))),
            Props("Green", Green().Select(part => part.At(site.Right, 0, site.Front))),
            Props("Across", Every(6.5f, site.Left - 26, site.Right + 36, (i, x) => Verge(i).At(x, 0, across + 1))),
            Props("Over the way", Every(11, site.Left - 20, site.Right + 40, (i, x) => Garden(i + 1).At(x, 0, across + 11))),
            Clouds.At(
                new(site.Left - 9, 9, site.Back + 1),
                new(site.Middle + 5, 10, site.Back - 3),
                new(site.Right + 24, 9, site.Back + 8)));
    }

    /// <summary>
    /// Each fence runs from 0.9 to 5.3 on its side, leaving a gap of 1.8 for the path of 1.1.
    /// </summary>
    private static Model Garden(int variety) => Model.Of(
        Buildings.Cottage(variety),
        Tile(1.1f, 3).At(z: 4).In(Flagstone),
        StreetFurniture.Fence(4.4f).At(3.1f, 0, 5.6f).Paired(),
        Bush(variety).At(2.2f, 0, 3.3f).Paired(),
        Tree(variety, variety % 2 == 1 ? Maple : null).At(5.4f, 0, 1.5f));

    private static Model Backyard(int variety) => Model.Of(
        Tree(variety, Cycle(variety, Maple, Palette.Gold, Color.Hex(0xD9603F))).Scaled(0.85f).At(z: 0.6f),
        Flowerbed(2.4f, Flagstone).At(4.6f, 0, -0.7f));

    /// <summary>
    /// All three groups are built on each call, and Cycle returns one.
    /// </summary>
    private static Model Verge(int variety) => Cycle(
        variety,
        Model.Of(Tree(variety, Maple).At(z: 1.4f), Bush(variety).At(x: 1.8f)),
        Model.Of(Hedge(4.6f), Bush(variety).At(1, 0, 2.4f)),
        Model.Of(Flowerbed(3, Palette.Wall), Tree(variety).At(2.4f, 0, 3.4f)));

    /// <summary>
    /// Positions count from the building's front right corner, with -Z towards the back, and Around
    /// adds that corner to each part. The parts stay separate so that each becomes its own node.
    /// The shops' -3.9 matches the row on the left, so both rows line up.
    /// </summary>
    private static Model[] Green() =>
    [
        Model.Of(Every(3.4f, -13, -1.5f, (i, z) => (i % 2 == 0 ? Flowerbed(2.4f, Palette.Wall).Turned(y: 90) : Bush(i))
            .At(1.3f, 0, z))),
        Model.Of(Tile(1.5f, 16).At(4, 0, -8).In(Flagstone), StreetFurniture.Bench().Turned(y: 90).At(5.3f, 0, -6)),
        Model.Of(
            Cylinder(3.3f, 0.08f, 14).In(Palette.Wall),
            Cylinder(3, 0.1f, 14).In(Color.Hex(0x6FBEDC)),
            Model.Ring(3, i => Cylinder(0.26f, 0.12f, 6).At(z: 0.9f + (i * 0.6f))).In(Palette.Leaf)).Scaled(1, 1, 1.25f)
                .At(10, -0.04f, -7),
        Tree(0, Maple).At(7, 0, -14),
        Tree(1).At(14.5f, 0, -12),
        Tree(2, Palette.Red.Lighter(0.1f)).At(15, 0, -3),
        Hedge(6).At(9, 0, -0.8f),
        .. Every(7.8f, 0, 24, (i, along) => Buildings.Shop(i + 3, Cycle(i, 1, 2)).At(23 + along, 0, -3.9f)),
    ];
}
