using BillableHours.Game.Core.Catalogs;

namespace BillableHours.Content.Catalogs;

/// <summary>The firm's offices. Saves are kept under these names, so they must not change.</summary>
public static class WorldCatalog
{
    public static Worlds Worlds { get; } = new(
        new("Maple Street", Icon.Named("logo-town"), "A brass plate, a kettle and high hopes.", 75),
        new("Harbour Square", Icon.Named("logo-city"), "Bigger clients, and a table long enough to argue across.", 85),
        new("Summit Tower", Icon.Named("logo-tower"), "Even the small print has a view.", 100));
}
