/*
 * Describes one office as data, gathered by Design when the class is initialised. Its price table
 * and its floor plan must agree on names, since each price is keyed by a plot or by a wing. The
 * plan also supplies the spots that chores are later made from, in the order in which they are
 * listed.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Content.Surroundings;
using static BillableHours.Content.Offices.Plans.RoomKind;
using static BillableHours.Content.Offices.Structure.Finish;

namespace BillableHours.Content.Offices.Designs;

/// <summary>The small-town practice: a long brick shop front with one corridor down its middle.</summary>
public static class MapleStreet
{
    /// <summary>
    /// Must stay above Design, whose initialiser reads Plan and with it this colour. Static
    /// initialisers run in the order in which they are written.
    /// </summary>
    private static readonly Color Terracotta = Color.Hex(0xD5825A);

    public static OfficeDesign Design { get; } = new("town", Index: 0)
    {
        Plan = Plan,
        Prices = Prices,
        Style = Style,
        Surroundings = TownStreet.Around,
    };

    /// <summary>
    /// Rows are in order of opening price, which is also the order in which the rooms come within
    /// reach. "annexe" stands for the wing of the library and the hearing room: at 40,000 it costs
    /// less than either, and its row gives no item, income or energy. A renamed plot or wing needs
    /// its key renamed here as well.
    /// </summary>
    private static PriceTable Prices => new()
    {
        Levels = 8,
        PriceGrowth = 1.65f,
        IncomeGrowth = 1.1f,
        MainsEnergy = 10,
        Rooms = new Dictionary<string, RoomPrices>
        {
            ["office-1"] = new(Opening: 0, BuildSeconds: 0, Item: 80, Income: 50, Energy: 2),
            ["reception"] = new(0, 0, 100, 20, 2),
            ["waiting"] = new(0, 0, 100, 16, 2),
            ["technical"] = new(0, 0, 200, 10, 2),
            ["janitors"] = new(1_000, 10, 120, 20, 2),
            ["office-2"] = new(5_000, 30, 200, 50, 3),
            ["washroom"] = new(12_000, 120, 300, 20, 3),
            ["kitchen"] = new(20_000, 120, 450, 24, 4),
            ["office-3"] = new(30_000, 180, 800, 60, 6),
            ["annexe"] = new(40_000, 180),
            ["library"] = new(45_000, 240, 1_200, 30),
            ["hearing"] = new(60_000, 300, 1_600, 40),
        },
    };

    /// <summary>
    /// Two rows of rooms face each other across a corridor from Z 5.4 to 7.2, so its runner, spots
    /// and end window are centred on or near 6.3. The back widths add up to 29: 6.2 + 5.2 + 4.6 +
    /// 4.6 + 4.6 + 3.8. The front row leaves a gap from 16.6 to 19, centred on EntranceX, for the
    /// way in. Ornaments beyond Z 12.6 stand outside. With six messes and five kinds, the last spot
    /// repeats the first kind; the fourth fault likewise repeats the first.
    /// </summary>
    private static FloorPlan Plan => new(Width: 29, Depth: 12.6f, EntranceX: 17.8f)
    {
        Plots =
        [
            new("office-1", Office, new(11.4f, 0, 4.6f, 5.4f), Side.Front, Boards(0xD39F62, 0xC9504B)) { Row = "offices", IsOwned = true },
            new("office-2", Office, new(16, 0, 4.6f, 5.4f), Side.Front, Carpet(0xB9CDB0, 0x3F8F6B)) { Row = "offices" },
            new("office-3", Office, new(20.6f, 0, 4.6f, 5.4f), Side.Front, Boards(0xE0C39A, 0x3F6FA8)) { Row = "offices" },
            new("reception", Reception, new(10.8f, 7.2f, 5.8f, 5.4f), Side.Front, Parquet(0xE8C898, 0x2FA59A)) { IsOwned = true },
            new("waiting", Waiting, new(19, 7.2f, 5.8f, 5.4f), Side.Front, Carpet(0x9DB8D9, 0xE8845A)) { IsOwned = true },
            new("technical", Technical, new(5.8f, 7.2f, 5, 5.4f), Side.Back, Slabs(0xA9C0CC, 0xE3A93B)) { IsOwned = true },
            new("janitors", Janitors, new(24.8f, 7.2f, 4.2f, 5.4f), Side.Back, Slabs(0xC9D6C0, 0x5B9BD0, 0.6f)),
            new("washroom", Washroom, new(25.2f, 0, 3.8f, 5.4f), Side.Front, Checks(0xF2F7FA, 0xBBDCEE, 0x58A9CF, 0.45f)),
            new("kitchen", Kitchen, new(0, 7.2f, 5.8f, 5.4f), Side.Back, Checks(0xF0F6EC, 0xB5DDCD, 0xEDB43F)),
            new("library", Library, new(6.2f, 0, 5.2f, 5.4f), Side.Front, Parquet(0xD3A570, 0x4F8A5B)) { Wing = "annexe" },
            new("hearing", Hearing, new(0, 0, 6.2f, 5.4f), Side.Front, Carpet(0x8FA6B8, 0xA23F4A)) { Wing = "annexe" },
        ],
        OpeningView = (new(17.1f, 6.85f), 7.6f),
        Runners = [new(17.1f, 6.3f, 1.4f, 6.1f), new(1.2f, 5.85f, 26, 0.9f)],
        Ornaments =
        [
            (Fixtures.Fern(Terracotta), new(0.5f, 6.3f)),
            (Fixtures.Topiary(Terracotta), new(16.3f, 12.1f)),
            (Fixtures.Topiary(Terracotta), new(19.4f, 12.1f)),
            (Fixtures.Planter(2.4f, Terracotta), new(3, 12.98f)),
            (StreetFurniture.Bench(), new(9.6f, 13.1f)),
            (Fixtures.Planter(3.6f, Terracotta), new(13.9f, 12.98f)),
            (Fixtures.Planter(2.4f, Terracotta), new(26.6f, 12.98f)),
        ],
        Windows = [new(0, 6.3f, 90)],
        Messes =
        [
            new(17.8f, 10.4f, 20), new(13, 6.3f, 90), new(22.7f, 6.3f, -90),
            new(8, 6.3f, 90), new(17.6f, 7.8f), new(25.6f, 6.3f, 90),
        ],
        Faults = [new(11.9f, 6.43f, 180), new(16.6f, 6.43f, 180), new(21.1f, 6.43f, 180), new(7, 6.43f, 180)],
    };

    /// <summary>
    /// The window heads come to 1.1 + 1.2 = 2.3. Wall, trim and glazing take shared palette
    /// colours, so a change to the palette shows here too.
    /// </summary>
    private static OfficeStyle Style => new()
    {
        Grades = Grades.Town,
        Wall = Palette.Wall,
        Facade = Color.Hex(0xC5705A),
        Trim = Palette.Trim,
        Hall = Checks(0xF3E9D6, 0xE4D5BA, 0xB9524E, 0.9f),
        Bare = Boards(0xE6D8C4, 0),
        Glazing = new(Width: 1.4f, Sill: 1.1f, Height: 1.2f, Columns: 2, Rows: 2, Palette.Paper),
    };
}
