namespace BillableHours.Content.Screens;

/// <summary>What an office's screens need to know of its building.</summary>
public sealed record OfficeLinks
{
    /// <summary>The office's place in the worlds catalog.</summary>
    public required int Index { get; init; }

    public required Node TechnicalRoom { get; init; }
}
