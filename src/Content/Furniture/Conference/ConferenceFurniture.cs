/*
 * Registers the conference room's furniture, giving each piece a key, a floor size, the function
 * that builds its model for a grade and a lowest tier of 1.
 */
namespace BillableHours.Content.Furniture.Conference;

/// <summary>What stands in the conference room.</summary>
public static class ConferenceFurniture
{
    /// <summary>
    /// The size is that of the table top alone; the chairs are centred 0.95 from the middle, beyond
    /// its half depth of 0.65.
    /// </summary>
    public static Furnishing BoardTable { get; } = new("board-table", new(3.6f, 1.3f), BoardTableLooks.For) { LowestTier = 1 };

    public static Furnishing Whiteboard { get; } = new("whiteboard", new(1.7f, 0.5f), WhiteboardLooks.For) { LowestTier = 1 };

    public static Furnishing Projector { get; } = new("projector", new(0.6f, 0.6f), ProjectorLooks.For) { LowestTier = 1 };

    public static Furnishing Sideboard { get; } = new("sideboard", new(1.6f, 0.5f), SideboardLooks.For) { LowestTier = 1 };

    public static Furnishing FounderBust { get; } = new("founder-bust", new(0.6f, 0.6f), FounderBustLooks.For) { LowestTier = 1 };

    public static Furnishing VideoWall { get; } = new("video-wall", new(2.2f, 0.4f), VideoWallLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the other properties: static initialisers run in order of appearance, and a
    /// piece declared later would be null in this list.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [BoardTable, Whiteboard, Projector, Sideboard, FounderBust, VideoWall];
}
