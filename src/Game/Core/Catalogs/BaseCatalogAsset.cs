namespace BillableHours.Game.Core.Catalogs;

/// <summary>A catalog entry that saves refer to.</summary>
public abstract class BaseCatalogAsset
{
    /// <summary>Unique, and never changed once released.</summary>
    public required string Id { get; init; }
}
