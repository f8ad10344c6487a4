namespace BillableHours.Content.Catalogs;

/// <summary>What a room or an item is called, and the line below its name.</summary>
public sealed record Caption(string Title, string Line)
{
    /// <summary>Those of a data file, by key.</summary>
    public static IReadOnlyDictionary<string, Caption> AllIn(string file) => DataFile.Json<Dictionary<string, Caption>>(file);
}
