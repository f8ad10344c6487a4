/*
 * Defines the library pieces, pairing an identifier and a floor size with the method that builds
 * the model for a grade.
 */
namespace BillableHours.Content.Furniture.Library;

/// <summary>What stands in the library.</summary>
public static class LibraryFurniture
{
    public static Furnishing ReadingTable { get; } = new("reading-table", new(1.8f, 0.9f), ReadingTableLooks.For);

    public static Furnishing LawReports { get; } = new("law-reports", new(2, 0.5f), LawReportsLooks.For);

    public static Furnishing ReadingChair { get; } = new("reading-chair", new(0.9f, 0.9f), ReadingChairLooks.For);

    public static Furnishing CardIndex { get; } = new("card-index", new(0.9f, 0.55f), CardIndexLooks.For);

    public static Furnishing LongcaseClock { get; } = new("longcase-clock", new(0.6f, 0.45f), LongcaseClockLooks.For);

    public static Furnishing ChessTable { get; } = new("chess-table", new(0.8f, 0.8f), ChessTableLooks.For);

    /// <summary>
    /// Starts at tier 1, and PianoLooks accordingly has no separate look for tier 0.
    /// </summary>
    public static Furnishing Piano { get; } = new("piano", new(1.6f, 1.5f), PianoLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Keep this last: static initialisers run in textual order, so a piece declared below it would
    /// still be null when the list is built.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [ReadingTable, LawReports, ReadingChair, CardIndex, LongcaseClock, ChessTable, Piano];
}
