/*
 * Catalogues the janitors' furniture, tying each piece's name and floor size to the method that
 * builds its model for a grade.
 */
namespace BillableHours.Content.Furniture.Janitor;

/// <summary>What stands in the janitors' room.</summary>
public static class JanitorFurniture
{
    public static Furnishing Locker { get; } = new("locker", new(0.7f, 0.55f), LockerLooks.For);

    public static Furnishing Trolley { get; } = new("trolley", new(1.1f, 0.6f), TrolleyLooks.For);

    public static Furnishing SupplyShelf { get; } = new("supply-shelf", new(1.5f, 0.5f), SupplyShelfLooks.For);

    public static Furnishing Washer { get; } = new("washer", new(0.75f, 0.7f), WasherLooks.For);

    public static Furnishing MopSink { get; } = new("mop-sink", new(0.8f, 0.6f), MopSinkLooks.For);

    public static Furnishing FloorRobot { get; } = new("floor-robot", new(0.7f, 0.7f), FloorRobotLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the properties it lists: static initialisers run in textual order, so higher
    /// up it would capture nulls.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Locker, Trolley, SupplyShelf, Washer, MopSink, FloorRobot];
}
