/*
 * Defines the kitchen pieces, pairing an identifier and a floor size with the method that builds
 * the model for a grade. Those methods are handed over as delegates, uncalled.
 */
namespace BillableHours.Content.Furniture.Kitchen;

/// <summary>What stands in the kitchen.</summary>
public static class KitchenFurniture
{
    public static Furnishing DiningTable { get; } = new("dining-table", new(2.6f, 2.6f), DiningTableLooks.For);

    public static Furnishing Fridge { get; } = new("fridge", new(0.8f, 0.75f), FridgeLooks.For);

    public static Furnishing SinkCounter { get; } = new("sink-counter", new(1.8f, 0.65f), SinkCounterLooks.For);

    public static Furnishing CoffeeStation { get; } = new("coffee-station", new(1, 0.65f), CoffeeStationLooks.For);

    public static Furnishing Cooker { get; } = new("cooker", new(0.8f, 0.65f), CookerLooks.For);

    public static Furnishing VendingMachine { get; } = new("vending-machine", new(1, 0.8f), VendingMachineLooks.For);

    public static Furnishing JuiceBar { get; } = new("juice-bar", new(1.6f, 0.65f), JuiceBarLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the other properties: static initialisers run in textual order, so a piece
    /// declared after this list would be captured as null.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [DiningTable, Fridge, SinkCounter, CoffeeStation, Cooker, VendingMachine, JuiceBar];
}
