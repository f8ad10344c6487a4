/*
 * Lays out the scenery around an office from its Site: Around measures each group from the
 * building's edges, so the layout follows the building's size. Terrace and Parking are handed site
 * coordinates, whereas Harbour, Mooring and Square are built about an origin of their own that
 * Around then moves into place. Harbour and moorings share the quay line and the water level.
 */
using static BillableHours.Content.Surroundings.Planting;
using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>A city square: tall houses behind, a fountain and a café to the right, and the harbour across the street.</summary>
public static class CityBlock
{
    /// <summary>
    /// Harbour draws its water at this height and Around sets the moorings on it, so both move
    /// together.
    /// </summary>
    private const float WaterLevel = -1.1f;

    private static readonly Color Stone = Color.Hex(0xCFCBC6);
    private static readonly Color Water = Color.Hex(0x4F9FC4);

    /// <summary>
    /// The lane's numbers depend on one another. Bay lines start 4.25 past the asphalt's back edge
    /// at Back - 5.5, so at Back - 1.25 and then Back + 3.25; the cars, also 4.5 apart but from
    /// Back + 1, stand midway between them. The asphalt ends at Front - 7.4, the rear wall of the
    /// houses beside it: 3.9 to their middle plus half their depth of 7.
    /// </summary>
    public static Node Around(Site site)
    {
        var quay = Road.FarEdge(site);
        return new Node("Surroundings").With(
            Backdrop("Square", Patch(-Horizon, -Horizon, Horizon, site.Back - 30)
                .In(Stone), Road.Paving(site.Middle, site.Back - 30, site.Front, Color.Hex(0xD8C8B2))),
            Road.Past(site, Stone),
            Backdrop("Harbour", Harbour().At(site.Middle, 0, quay)),
            Props("Moorings", Every(12, site.Left - 20, site.Right + 30, (i, x) => Mooring(i).At(x, WaterLevel, quay))),
            Props("Behind", Terrace(site.Left - 59.4f, site.Right + 68, site.Back - 9, lowest: 2)),
            Props("Far behind", Terrace(site.Left - 48, site.Right + 60, site.Back - 21, lowest: 4)),
            Props("Beside", Terrace(site.Left - 64.4f, site.Left - 9, site.Front - 3.9f, lowest: 2)),
            Props("Beyond the square", Terrace(site.Right + 25, site.Right + 66, site.Front - 3.9f, lowest: 2)),
            Backdrop("Parking", Parking(site.Back - 5.5f, site.Front - 7.4f).At(site.Left - 7.5f, 0, 0)),
            Props("Lane", Every(4.5f, site.Back + 1, site.Front - 9, (i, z) =>
                Model.Of(PottedTree(i).At(x: -2.5f), Vehicles.Car(i).At(x: -7.5f)).At(site.Left, 0, z))),
            Props("Planters", Every(6, site.Left + 2, site.Right + 20, (i, x) => PottedTree(i).Scaled(1.3f)
                .At(x, 0, site.Back - 2.6f))),
            Props("Café", Square().Select(part => part.At(site.Right, 0, site.Front))),
            Clouds.At(
                new(site.Left - 10, 12, site.Back + 4),
                new(site.Middle + 8, 13, site.Back - 1),
                new(site.Right + 26, 11, site.Back + 10)));
    }

    /// <summary>
    /// The 7.8 step leaves 0.4 between shops of the default 7.4 width. With lowest 2 the storeys
    /// run 2, 3, 2, 4, 3; with lowest 4 the shortest house is as high as the tallest of those, so
    /// the far row is not lower than the near one.
    /// </summary>
    private static IEnumerable<Model> Terrace(float from, float to, float z, int lowest) =>
        Every(7.8f, from, to, (i, x) => Buildings.Shop(i + lowest, lowest + Cycle(i, 0, 1, 0, 2, 1)).At(x, 0, z));

    /// <summary>The lane beside the office where its neighbours park, marked out in bays along Z.</summary>
    private static Model Parking(float back, float front) => Model.Of(
        Patch(-2.1f, back, 2.1f, front, GroundLevel + 0.025f).In(Road.Asphalt),
        Model.Of(Every(4.5f, back + 4.25f, front, (_, z) => Tile(3.4f, 0.1f).At(0, GroundLevel + 0.04f, z))).In(Palette.Wall),
        Model.Line(2, new(3.9f, 0, 0), _ => Block(0.15f, 0.1f, front - back)).At(0, GroundLevel, (back + front) / 2)
            .In(Stone.Darker(0.12f)));

    /// <summary>
    /// Z = 0 is the quay wall, which rises 1.2 from the water to 0.1, where the railing stands. The
    /// remainder scatters the glints between 2 and 24 out: number 4 gives 29.2 % 22 = 7.2, so 9.2.
    /// </summary>
    private static Model Harbour() => Model.Of(
        Patch(-Horizon, 0, Horizon, Horizon, WaterLevel).In(Water),
        Block(2 * Horizon, 0.1f - WaterLevel, 0.4f).At(y: WaterLevel).In(Stone.Darker(0.15f)),
        StreetFurniture.Railing(105, Palette.Trim).At(y: 0.1f),
        Model.Line(90, new(1.1f, 0, 0), i => Tile(Cycle(i, 1.4f, 0.8f, 2f), 0.09f).At(z: 2 + (i * 7.3f % 22)))
            .At(y: WaterLevel + 0.02f).In(Water.Lighter(0.3f)));

    /// <summary>
    /// Y = 0 is the water and Z = 0 the quay.
    /// </summary>
    private static Model Mooring(int variety) => Model.Of(
        Model.Line(12, new(0, 0, 0.5f), i => Block(1.4f, 0.1f, 0.46f).In(Palette.Oak.Darker(i % 2 * 0.07f))).At(0, 0.5f, 3.3f),
        Cylinder(0.11f, 0.95f, 5).AtCorners(0.75f, 2.4f).At(z: 3.6f).In(Palette.Walnut),
        Vehicles.Boat(variety).Turned(y: Cycle(variety, -84, -97, 88)).At(2.3f, 0, 4));

    /// <summary>
    /// Offsets count from the office's front right corner, so negative Z runs back along its side.
    /// Fountain and benches repeat the same middle and must move together.
    /// </summary>
    private static Model[] Square() =>
    [
        Model.Of(
            Lathe(12, (2.5f, 0), (2.5f, 0.5f), (2.2f, 0.5f), (2.2f, 0.3f)).In(Palette.Wall),
            Cylinder(2.25f, 0.36f, 12).In(Water.Lighter(0.25f)),
            Lathe(10, (0.45f, 0.3f), (0.2f, 1.1f), (1, 1.4f), (0.9f, 1.45f), (0, 1.4f)).In(Palette.Wall),
            Lathe(8, (0.85f, 1.44f), (0.1f, 1.5f), (0.22f, 2.1f), (0, 2.3f)).In(Palette.Glass).Glowing(0.4f)).At(11, 0, -8),
        Model.Ring(3, _ => StreetFurniture.Bench().At(z: -4)).At(11, 0, -8),
        .. Every(3.6f, -14, -2, (i, z) => StreetFurniture.CafeTable(Cycle(i, Palette.Red, Palette.Paper, Palette.Teal))
        .At(4 + (i % 2), 0, z)),
        .. Every(5, -18, -2, (i, z) => Model.Of(Cylinder(1, 0.1f, 8).In(Lawn), Tree(i)).At(18, 0, z)),
        Flowerbed(5, Palette.Trim).At(11, 0, -1.2f),
    ];
}
