/*
 * Registers the reception's furnishings, pairing each key and pair of dimensions with the For
 * method that builds its model. The builders are passed as delegates, so they do not run here.
 */
namespace BillableHours.Content.Furniture.Reception;

/// <summary>What stands in the reception.</summary>
public static class ReceptionFurniture
{
    public static Furnishing Counter { get; } = new("counter", new(1.8f, 0.8f), CounterLooks.For);

    public static Furnishing Pigeonholes { get; } = new("pigeonholes", new(1.4f, 0.45f), PigeonholesLooks.For);

    public static Furnishing Copier { get; } = new("copier", new(1, 0.7f), CopierLooks.For);

    public static Furnishing CoatStand { get; } = new("coat-stand", new(0.5f, 0.5f), CoatStandLooks.For);

    public static Furnishing FirmSign { get; } = new("firm-sign", new(1.4f, 0.4f), FirmSignLooks.For);

    public static Furnishing Flowers { get; } = new("flowers", new(0.5f, 0.5f), FlowersLooks.For);

    public static Furnishing Sculpture { get; } = new("sculpture", new(0.9f, 0.9f), SculptureLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Must stay below the other properties: static initialisers run in textual order, so placed
    /// earlier this list would capture nulls.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Counter, Pigeonholes, Copier, CoatStand, FirmSign, Flowers, Sculpture];
}
