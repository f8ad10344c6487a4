/*
 * Describes one office as data: what it costs, how it is laid out and how it looks. Design gathers
 * the three once, when the class is initialised, while the private properties behind it build new
 * objects at every read. Prices and Plan are tied by name: a key in the price table is either the
 * name of a plot or the name of a wing that plots share.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Content.Surroundings;
using static BillableHours.Content.Offices.Plans.RoomKind;
using static BillableHours.Content.Offices.Structure.Finish;

namespace BillableHours.Content.Offices.Designs;

/// <summary>The city firm: a stone counting house, with its lawyers along the back and its services down one side.</summary>
public static class HarbourSquare
{
    /// <summary>
    /// Must stay above Design. Static initialisers run from top to bottom, and Design's reads Plan,
    /// which paints ornaments with this colour; further down, it would still be unset at that
    /// point.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x2F4B7C);

    public static OfficeDesign Design { get; } = new("city", Index: 1)
    {
        Plan = Plan,
        Prices = Prices,
        Style = Style,
        Surroundings = CityBlock.Around,
    };

    /// <summary>
    /// The first row names the arguments and the others follow the same order, so technical has an
    /// item price of 800, an income of 10 and an energy of 4. The four plots that Plan marks as
    /// owned open at 0 in 0 seconds. "chambers" is no plot but the wing of the library and the
    /// conference room, and has only an opening price and a building time.
    /// </summary>
    private static PriceTable Prices => new()
    {
        Levels = 10,
        PriceGrowth = 1.6f,
        IncomeGrowth = 1.08f,
        MainsEnergy = 12,
        Rooms = new Dictionary<string, RoomPrices>
        {
            ["office-1"] = new(Opening: 0, BuildSeconds: 0, Item: 150, Income: 75, Energy: 3),
            ["reception"] = new(0, 0, 200, 24, 3),
            ["waiting"] = new(0, 0, 200, 20, 3),
            ["technical"] = new(0, 0, 800, 10, 4),
            ["janitors"] = new(1_500, 20, 250, 24, 4),
            ["office-2"] = new(8_000, 120, 400, 75, 5),
            ["washroom"] = new(25_000, 180, 600, 25, 5),
            ["kitchen"] = new(40_000, 240, 900, 28, 6),
            ["office-3"] = new(60_000, 300, 1_400, 80, 8),
            ["hearing"] = new(90_000, 360, 1_800, 35),
            ["office-4"] = new(120_000, 480, 2_400, 100, 10),
            ["chambers"] = new(150_000, 480),
            ["library"] = new(160_000, 600, 3_000, 45),
            ["conference"] = new(180_000, 720, 3_500, 55, 10),
            ["office-5"] = new(200_000, 900, 4_000, 130, 11),
        },
    };

    /// <summary>
    /// Rectangles are X, Z, width and depth, with the street at the greatest Z. The offices fill
    /// the back from 0 to 27.8, and services fill the left side down to 19.2. Between waiting,
    /// which ends at 13.6, and reception, which starts at 16, lies a hall centred on EntranceX.
    /// Fault spots stand 1.03 from a wall: at Z 6.43 and yaw 180 the machine lands at 6.43 - 0.68 =
    /// 5.75, just clear of the office wall at 5.4. If a wall moves, move its faults and runners
    /// with it.
    /// </summary>
    private static FloorPlan Plan => new(Width: 27.8f, Depth: 19.2f, EntranceX: 14.8f)
    {
        Plots =
        [
            new("office-1", Office, new(12.2f, 0, 5.2f, 5.4f), Side.Front, Parquet(0xD8B283, 0x2F6DB5)) { Row = "offices", IsOwned = true },
            new("office-2", Office, new(17.4f, 0, 5.2f, 5.4f), Side.Front, Carpet(0xA9BDB0, 0x2E7D62)) { Row = "offices" },
            new("office-3", Office, new(22.6f, 0, 5.2f, 5.4f), Side.Front, Parquet(0xC4935F, 0xD9803A)) { Row = "offices" },
            new("office-4", Office, new(7, 0, 5.2f, 5.4f), Side.Front, Carpet(0xB5C2C4, 0x2A7F8F)) { Row = "offices" },
            new("office-5", Office, new(0, 0, 7, 5.4f), Side.Front, Parquet(0xC9A583, 0xA8323E)) { Row = "offices" },
            new("reception", Reception, new(16, 12.8f, 6.8f, 6.4f), Side.Front, Checks(0xA9BBD1, 0x91A6C2, 0x2F6DB5, 0.8f))
                { IsOwned = true },
            new("waiting", Waiting, new(6.8f, 12.8f, 6.8f, 6.4f), Side.Front, Boards(0xD3AC7C, 0x2E9C95)) { IsOwned = true },
            new("technical", Technical, new(0, 9.4f, 5, 5), Side.Right, Slabs(0xA8B0BA, 0xE08A35)) { IsOwned = true },
            new("janitors", Janitors, new(0, 14.4f, 5, 4.8f), Side.Right, Checks(0xDDE3D5, 0xC4D0BC, 0x6AA15A)),
            new("washroom", Washroom, new(0, 5.4f, 5, 4), Side.Right, Slabs(0xDDF0F0, 0x3FA7B5, 0.5f)),
            new("kitchen", Kitchen, new(22.8f, 12.8f, 5, 6.4f), Side.Left, Checks(0xFAF3E6, 0xE79F8C, 0xD2574B)),
            new("hearing", Hearing, new(6.8f, 7.2f, 6.8f, 5.6f), Side.Back, Carpet(0xB58A76, 0x2F4B7C)),
            new("library", Library, new(22.4f, 7.2f, 5.4f, 5.6f), Side.Back, Boards(0xC79B6D, 0x3E7A55)) { Wing = "chambers" },
            new("conference", Conference, new(16, 7.2f, 6.4f, 5.6f), Side.Back, Carpet(0xC9BCA4, 0xC28E2E)) { Wing = "chambers" },
        ],
        OpeningView = (new(12.9f, 9.4f), 9.5f),
        Runners = [new(14.1f, 6.3f, 1.4f, 12.7f), new(5.45f, 5.85f, 21.2f, 0.9f), new(5.45f, 6.3f, 0.9f, 11.6f)],
        Ornaments =
        [
            (Fixtures.Topiary(Navy), new(6.4f, 18.8f)),
            (Fixtures.Planter(3, Navy), new(2.5f, 19.58f)),
            (StreetFurniture.Bench(), new(7.2f, 19.7f)),
            (Fixtures.Planter(3.6f, Navy), new(11.2f, 19.58f)),
            (Fixtures.Planter(3, Navy), new(25.3f, 19.58f)),
        ],
        Windows = [],
        Messes =
        [
            new(14.8f, 16.5f), new(14.8f, 10), new(10, 6.3f, 90), new(20, 6.3f, -90),
            new(5.9f, 12), new(5.9f, 16), new(24.5f, 6.3f, 90),
        ],
        Faults =
        [
            new(7.6f, 6.43f, 180), new(13.8f, 6.43f, 180), new(18.1f, 6.43f, 180),
            new(6.03f, 10.6f, -90), new(14.63f, 9, -90),
        ],
    };

    /// <summary>
    /// The window heads come to 0.85 + 1.6 = 2.45 above the base of the wall.
    /// </summary>
    private static OfficeStyle Style => new()
    {
        Grades = Grades.City,
        Wall = Color.Hex(0xEEF0EE),
        Facade = Color.Hex(0xD8C9AC),
        Trim = Color.Hex(0x27405F),
        Hall = Slabs(0xEFEAE0, 0x4A6FA5, 1.2f),
        Bare = Boards(0xE2D7C6, 0),
        Glazing = new(Width: 1.4f, Sill: 0.85f, Height: 1.6f, Columns: 3, Rows: 3, Color.Hex(0x27405F)),
    };
}
