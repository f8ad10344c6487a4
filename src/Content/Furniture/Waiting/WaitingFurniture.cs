/*
 * Declares the waiting area's furnishings, each with a key, a footprint and the function that
 * builds its model from a grade, and gathers them in one list.
 */
namespace BillableHours.Content.Furniture.Waiting;

/// <summary>What stands in the waiting area.</summary>
public static class WaitingFurniture
{
    public static Furnishing Sofa { get; } = new("sofa", new(2.3f, 0.85f), SofaLooks.For);

    public static Furnishing Armchair { get; } = new("armchair", new(0.9f, 0.85f), ArmchairLooks.For);

    public static Furnishing CoffeeTable { get; } = new("coffee-table", new(1.2f, 0.6f), CoffeeTableLooks.For);

    public static Furnishing WaterCooler { get; } = new("water-cooler", new(0.5f, 0.5f), WaterCoolerLooks.For);

    public static Furnishing MagazineRack { get; } = new("magazine-rack", new(0.7f, 0.4f), MagazineRackLooks.For);

    public static Furnishing Television { get; } = new("television", new(1.3f, 0.45f), TelevisionLooks.For);

    /// <summary>
    /// LowestTier agrees with AquariumLooks.For, where tier 1 and below share the first look.
    /// </summary>
    public static Furnishing Aquarium { get; } = new("aquarium", new(1.6f, 0.6f), AquariumLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Keep this last: static initialisers run from top to bottom, so a property declared below
    /// would still be null when the list is built. New pieces must be listed here too.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Sofa, Armchair, CoffeeTable, WaterCooler, MagazineRack, Television, Aquarium];
}
