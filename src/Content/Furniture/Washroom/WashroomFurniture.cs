/*
 * Lists the washroom's furnishings, each tying a name and a floor size to the method that makes
 * its model for a grade.
 */
namespace BillableHours.Content.Furniture.Washroom;

/// <summary>What stands in the washroom.</summary>
public static class WashroomFurniture
{
    public static Furnishing Stall { get; } = new("stall", new(1.1f, 1.4f), StallLooks.For);

    public static Furnishing Basin { get; } = new("basin", new(1.4f, 0.55f), BasinLooks.For);

    public static Furnishing HandDryer { get; } = new("hand-dryer", new(0.5f, 0.4f), HandDryerLooks.For);

    public static Furnishing TowelShelf { get; } = new("towel-shelf", new(0.8f, 0.4f), TowelShelfLooks.For);

    public static Furnishing Bin { get; } = new("bin", new(0.4f, 0.4f), BinLooks.For);

    public static Furnishing Shower { get; } = new("shower", new(1.1f, 1.1f), ShowerLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the other properties: static initialisers run in the order written, so
    /// higher up it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Stall, Basin, HandDryer, TowelShelf, Bin, Shower];
}
