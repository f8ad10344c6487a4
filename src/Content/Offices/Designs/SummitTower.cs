/*
 * Describes one office as data: prices, floor plan, style and a list of extra furniture, which
 * Design gathers once when the class is initialised. Plot and wing names join the price table to
 * the plan, so the two are edited together. The accent constants feed the floor finishes, while
 * Onyx is a ready-made colour for ornaments, trim and glazing.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Conference;
using BillableHours.Content.Furniture.Hearing;
using BillableHours.Content.Furniture.Janitor;
using BillableHours.Content.Furniture.Kitchen;
using BillableHours.Content.Furniture.Library;
using BillableHours.Content.Furniture.Office;
using BillableHours.Content.Furniture.Reception;
using BillableHours.Content.Furniture.Technical;
using BillableHours.Content.Furniture.Waiting;
using BillableHours.Content.Furniture.Washroom;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Content.Surroundings;
using static BillableHours.Content.Offices.Plans.RoomKind;
using static BillableHours.Content.Offices.Structure.Finish;

namespace BillableHours.Content.Offices.Designs;

/// <summary>The tower floor: lawyers along both glass walls, round a core of shared rooms and a marble lobby.</summary>
public static class SummitTower
{
    // A few accents, each worn by more than one room, so that the floor reads as one firm rather than a sample book. None is
    // brass, which the finest furniture is already made of.
    private const uint Teal = 0x1F8580;
    private const uint Navy = 0x34507E;
    private const uint Oxblood = 0x8A3A44;
    private const uint Bottle = 0x2E6B52;
    /// <summary>
    /// Shared by the technical room and the janitors' room, which adjoin at X 24.
    /// </summary>
    private const uint Slate = 0x56657A;
    /// <summary>
    /// Used as a number for the reception floor and through Color.Hex for the nook, so a change
    /// here shows in both.
    /// </summary>
    private const uint Plum = 0x5E3F78;
    /// <summary>
    /// Worn by the hall floor in Style and by none of the plots.
    /// </summary>
    private const uint Mushroom = 0x9A8878;

    /// <summary>
    /// Must stay above Design, because that initialiser reads both Plan and Style, and both use
    /// this colour. The accents above are constants and do not depend on their position.
    /// </summary>
    private static readonly Color Onyx = Color.Hex(0x33303F);

    /// <summary>
    /// Index follows on from 0 and 1 in the other two designs, and each design has its own number
    /// and its own short name. Extras is set here only; the town and city designs leave it at its
    /// default.
    /// </summary>
    public static OfficeDesign Design { get; } = new("tower", Index: 2)
    {
        Plan = Plan,
        Prices = Prices,
        Style = Style,
        Surroundings = TowerTop.Around,
        Extras =
        [
            OfficeFurniture.Globe, OfficeFurniture.TrophyCase, ReceptionFurniture.Sculpture, WaitingFurniture.Aquarium,
            KitchenFurniture.DiningTable, KitchenFurniture.JuiceBar, WashroomFurniture.Shower, JanitorFurniture.FloorRobot,
            TechnicalFurniture.SolarInverter, HearingFurniture.CounselTable, HearingFurniture.EvidenceScreen,
            LibraryFurniture.Piano, ConferenceFurniture.VideoWall,
        ],
    };

    /// <summary>
    /// The plots owned from the start have an opening price and building time of 0. "west-wing" is
    /// the wing shared by offices 5 to 8; at 300,000 it comes before the cheapest of them, office 5
    /// at 350,000. The conference room adjoins that wing but does not belong to it and is priced by
    /// itself. Rows with only four numbers, such as the library's, leave energy at its default.
    /// </summary>
    private static PriceTable Prices => new()
    {
        Levels = 12,
        PriceGrowth = 1.52f,
        IncomeGrowth = 1.06f,
        MainsEnergy = 16,
        Rooms = new Dictionary<string, RoomPrices>
        {
            ["office-1"] = new(Opening: 0, BuildSeconds: 0, Item: 200, Income: 100, Energy: 4),
            ["reception"] = new(0, 0, 250, 30, 4),
            ["waiting"] = new(0, 0, 250, 25, 4),
            ["technical"] = new(0, 0, 1_400, 12, 6),
            ["janitors"] = new(2_000, 30, 300, 30, 5),
            ["office-2"] = new(12_000, 120, 600, 90, 6),
            ["washroom"] = new(40_000, 240, 900, 28, 6),
            ["kitchen"] = new(70_000, 300, 1_400, 30, 8),
            ["office-3"] = new(100_000, 420, 1_800, 90, 10),
            ["library"] = new(150_000, 600, 2_200, 40),
            ["office-4"] = new(200_000, 720, 2_600, 110, 12),
            ["hearing"] = new(250_000, 900, 3_000, 45, 12),
            ["west-wing"] = new(300_000, 1_200),
            ["office-5"] = new(350_000, 1_200, 3_200, 130, 13),
            ["office-6"] = new(400_000, 1_500, 3_400, 150, 14),
            ["conference"] = new(500_000, 1_800, 3_600, 70, 13),
            ["office-7"] = new(600_000, 2_400, 3_800, 170, 15),
            ["office-8"] = new(650_000, 3_600, 4_000, 200, 16),
        },
    };

    /// <summary>
    /// The back row fills X from 0 to 29.4 and the west row fills Z from 5.4 to 25, with office 8
    /// at the back and office 5 at the front. Three corridors, centred on Z 6.3, Z 18.5 and X 5.9,
    /// run round the core, and the hall from 15.4 to 17.8 is centred on EntranceX. No plot covers
    /// the front right corner from X 25.2, so the fountain stands at its middle, (25.2 + 29.4) / 2
    /// = 27.3. The eight messes go once through the five kinds and begin again; the six faults show
    /// each of three kinds twice.
    /// </summary>
    private static FloorPlan Plan => new(Width: 29.4f, Depth: 25, EntranceX: 16.6f)
    {
        Plots =
        [
            new("office-1", Office, new(12.6f, 0, 5.6f, 5.4f), Side.Front, Boards(0xDCC7A6, Teal)) { Row = "north", IsOwned = true },
            new("office-2", Office, new(18.2f, 0, 5.6f, 5.4f), Side.Front, Carpet(0xCCC8C2, Navy)) { Row = "north" },
            new("office-3", Office, new(23.8f, 0, 5.6f, 5.4f), Side.Front, Parquet(0xC79A68, Bottle)) { Row = "north" },
            new("office-4", Office, new(7, 0, 5.6f, 5.4f), Side.Front, Carpet(0xD9CDBF, Oxblood)) { Row = "north" },
            new("office-5", Office, new(0, 20.1f, 5, 4.9f), Side.Right, Boards(0xB98D62, Navy)) { Row = "west", Wing = "west-wing" },
            new("office-6", Office, new(0, 15.2f, 5, 4.9f), Side.Right, Carpet(0xC8CBD0, Oxblood)) { Row = "west", Wing = "west-wing" },
            new("office-7", Office, new(0, 10.3f, 5, 4.9f), Side.Right, Parquet(0xD8B98C, Teal)) { Row = "west", Wing = "west-wing" },
            new("office-8", Office, new(0, 5.4f, 5, 4.9f), Side.Right, Checks(0xF2EFEA, 0x9A97A4, Bottle, 0.8f))
                { Row = "west", Wing = "west-wing" },
            new("reception", Reception, new(6.8f, 19.4f, 8.6f, 5.6f), Side.Front, Slabs(0xBEBAB4, Plum, 1.1f)) { IsOwned = true },
            new("waiting", Waiting, new(17.8f, 19.4f, 7.4f, 5.6f), Side.Front, Carpet(0xD5CFC6, Teal)) { IsOwned = true },
            new("technical", Technical, new(17.8f, 12.6f, 6.2f, 5), Side.Front, Slabs(0xAEB4BC, Slate, 0.6f)) { IsOwned = true },
            new("janitors", Janitors, new(24, 12.6f, 5.4f, 5), Side.Front, Checks(0xE0E5EA, 0xC8D0D9, Slate)),
            new("washroom", Washroom, new(24, 7.2f, 5.4f, 5.4f), Side.Back, Slabs(0xDDE8E4, Teal, 0.7f)),
            new("kitchen", Kitchen, new(6.8f, 12.6f, 8.6f, 5), Side.Front, Slabs(0xF1E7D6, Bottle, 0.7f)),
            new("library", Library, new(17.8f, 7.2f, 6.2f, 5.4f), Side.Back, Parquet(0xC39468, Oxblood)),
            new("hearing", Hearing, new(6.8f, 7.2f, 8.6f, 5.4f), Side.Back, Carpet(0xC4B9AE, Oxblood)),
            new("conference", Conference, new(0, 0, 7, 5.4f), Side.Front, Carpet(0xB9BEC6, Navy)),
        ],
        OpeningView = (new(15.8f, 13.3f), 10.6f),
        Runners =
        [
            new(15.9f, 6.3f, 1.4f, 18.5f), new(5.45f, 5.85f, 22.4f, 0.9f),
            new(5.45f, 6.3f, 0.9f, 17.4f), new(5.9f, 18.05f, 22, 0.9f),
        ],
        Ornaments =
        [
            (Fixtures.Fountain(Palette.Paper), new(27.3f, 22.2f)),
            (Fixtures.Planter(3, Onyx), new(27.3f, 24.3f)),
            (Fixtures.Nook(Onyx, Color.Hex(Plum)), new(27.3f, 20.3f)),
            (Fixtures.Fern(Onyx), new(25.7f, 22.2f)),
            (Fixtures.Fern(Onyx), new(28.9f, 22.2f)),
            (Fixtures.Topiary(Onyx), new(15, 24.5f)),
            (Fixtures.Topiary(Onyx), new(18.2f, 24.5f)),
            (Fixtures.Topiary(Onyx), new(29, 19.9f)),
        ],
        Windows = [],
        Messes =
        [
            new(16.6f, 22), new(16.6f, 14), new(16.6f, 9), new(10, 6.3f, 90),
            new(20.8f, 6.3f, -90), new(5.9f, 13), new(11, 18.5f, 90), new(25, 18.5f, 90),
        ],
        Faults =
        [
            new(8, 6.43f, 180), new(13.6f, 6.43f, 180), new(19.2f, 6.43f, 180),
            new(16.43f, 11, -90), new(19.5f, 18.63f, 180), new(8.4f, 18.63f, 180),
        ],
    };

    /// <summary>
    /// The panes start low, at 0.2, and end at 0.2 + 2.38 = 2.58, undivided. Trim and glazing share
    /// Onyx with the ornaments in Plan, so they change colour together.
    /// </summary>
    private static OfficeStyle Style => new()
    {
        Grades = Grades.Tower,
        Wall = Color.Hex(0xF3F1F4),
        Facade = Color.Hex(0x6F93B5),
        Trim = Onyx,
        Hall = Checks(0xF6F4F1, 0xE2DFE4, Mushroom, 1.2f),
        Bare = Slabs(0xE0D6C8, 0, 1.6f),
        Glazing = new(Width: 1.54f, Sill: 0.2f, Height: 2.38f, Columns: 1, Rows: 1, Onyx) { IsWallToWall = true },
    };
}
