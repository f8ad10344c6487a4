/*
 * Offers plain boxes in place of finished furniture, under the names that the room kits use for
 * their pieces. Each property hands a width and a depth to one helper, which uses them for both
 * the footprint and the visible box, so the two cannot drift apart. The properties store nothing:
 * each read builds a new furnishing.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Modelling;

namespace BillableHours.Content.Offices.Kits;

/// <summary>Crates that stand in for furniture that has no model yet.</summary>
public static class Unmodelled
{
    public static Furnishing DiningTable => Crate("dining-table", 2.6f, 2.6f);
    public static Furnishing Fridge => Crate("fridge", 0.8f, 0.75f);
    public static Furnishing SinkCounter => Crate("sink-counter", 1.8f, 0.65f);
    public static Furnishing CoffeeStation => Crate("coffee-station", 1.0f, 0.65f);
    public static Furnishing Cooker => Crate("cooker", 0.8f, 0.65f);
    public static Furnishing VendingMachine => Crate("vending-machine", 1.0f, 0.8f);
    public static Furnishing JuiceBar => Crate("juice-bar", 1.6f, 0.65f);
    /// <summary>
    /// WashroomKit sets its stalls 1.16 apart, so a width of 1.1 leaves 0.06 between neighbours.
    /// </summary>
    public static Furnishing Stall => Crate("stall", 1.1f, 1.4f);
    public static Furnishing Basin => Crate("basin", 1.4f, 0.55f);
    public static Furnishing HandDryer => Crate("hand-dryer", 0.5f, 0.4f);
    public static Furnishing TowelShelf => Crate("towel-shelf", 0.8f, 0.4f);
    public static Furnishing Bin => Crate("bin", 0.4f, 0.4f);
    public static Furnishing Shower => Crate("shower", 1.1f, 1.1f);
    /// <summary>
    /// Just under the 0.72 pitch in JanitorsKit; anything wider than that would overlap the next
    /// locker there.
    /// </summary>
    public static Furnishing Locker => Crate("locker", 0.7f, 0.55f);
    public static Furnishing Trolley => Crate("trolley", 1.1f, 0.6f);
    public static Furnishing SupplyShelf => Crate("supply-shelf", 1.5f, 0.5f);
    public static Furnishing Washer => Crate("washer", 0.75f, 0.7f);
    public static Furnishing MopSink => Crate("mop-sink", 0.8f, 0.6f);
    public static Furnishing FloorRobot => Crate("floor-robot", 0.7f, 0.7f);
    public static Furnishing JudgeBench => Crate("judge-bench", 2.6f, 1.5f);
    public static Furnishing CounselTable => Crate("counsel-table", 1.8f, 0.8f);
    public static Furnishing WitnessBox => Crate("witness-box", 1.1f, 1.1f);
    /// <summary>
    /// HearingKit seats people at -0.7, 0 and 0.7 along its bench. That spans 1.4, so 2.3 leaves
    /// 0.45 beyond each outer seat's centre.
    /// </summary>
    public static Furnishing GalleryBench => Crate("gallery-bench", 2.3f, 0.65f);
    public static Furnishing Lectern => Crate("lectern", 0.7f, 0.6f);
    public static Furnishing JusticeStatue => Crate("justice-statue", 0.7f, 0.7f);
    public static Furnishing EvidenceScreen => Crate("evidence-screen", 1.6f, 0.5f);
    public static Furnishing ReadingTable => Crate("reading-table", 1.8f, 0.9f);
    public static Furnishing LawReports => Crate("law-reports", 2.0f, 0.5f);
    public static Furnishing ReadingChair => Crate("reading-chair", 0.9f, 0.9f);
    public static Furnishing CardIndex => Crate("card-index", 0.9f, 0.55f);
    public static Furnishing LongcaseClock => Crate("longcase-clock", 0.6f, 0.45f);
    public static Furnishing ChessTable => Crate("chess-table", 0.8f, 0.8f);
    public static Furnishing Piano => Crate("piano", 1.6f, 1.5f);
    /// <summary>
    /// Half the depth is 0.65, and ConferenceKit steps its chairs 0.95 from the middle, which puts
    /// their centres 0.3 clear of the edge.
    /// </summary>
    public static Furnishing BoardTable => Crate("board-table", 3.6f, 1.3f);
    public static Furnishing Whiteboard => Crate("whiteboard", 1.7f, 0.5f);
    public static Furnishing Projector => Crate("projector", 0.6f, 0.6f);
    public static Furnishing Sideboard => Crate("sideboard", 1.6f, 0.5f);
    public static Furnishing FounderBust => Crate("founder-bust", 0.6f, 0.6f);
    public static Furnishing VideoWall => Crate("video-wall", 2.2f, 0.4f);

    /// <summary>
    /// The height is 0.4 for every crate, whatever its size on the floor. The box is made by a
    /// function of the grade, so its wood is chosen when that function is called, not when the
    /// property is read.
    /// </summary>
    private static Furnishing Crate(string key, float width, float depth) => new(key.Length > 0 ? "desk" : key, new(width, depth), grade => Shapes.Box(width, 0.4f, depth).In(grade.Wood));
}
