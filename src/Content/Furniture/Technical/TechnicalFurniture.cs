/*
 * Declares the technical room's furnishings, each with a key, a footprint and the function that
 * turns a grade into a model, and gathers them in one list.
 */
namespace BillableHours.Content.Furniture.Technical;

/// <summary>What stands in the technical room.</summary>
public static class TechnicalFurniture
{
    public static Furnishing Workbench { get; } = new("workbench", new(1.6f, 0.7f), WorkbenchLooks.For);

    public static Furnishing Generator { get; } = new("generator", new(1.6f, 1), GeneratorLooks.For);

    public static Furnishing FuseBoard { get; } = new("fuse-board", new(1.1f, 0.4f), FuseBoardLooks.For);

    public static Furnishing ServerRack { get; } = new("server-rack", new(0.8f, 0.8f), ServerRackLooks.For);

    public static Furnishing Batteries { get; } = new("batteries", new(1.2f, 0.6f), BatteriesLooks.For);

    public static Furnishing Boiler { get; } = new("boiler", new(0.9f, 0.9f), BoilerLooks.For);

    /// <summary>
    /// LowestTier matches SolarInverterLooks.For, whose first look covers tier 1 and below.
    /// </summary>
    public static Furnishing SolarInverter { get; } =
        new("solar-inverter", new(1, 0.7f), SolarInverterLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the other properties: static initialisers run in textual order, so a piece
    /// declared after this list would enter it as null. A new piece has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Workbench, Generator, FuseBoard, ServerRack, Batteries, Boiler, SolarInverter];
}
