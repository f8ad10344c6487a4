using BillableHours.Game.Core.Catalogs;

namespace BillableHours.Game.Progression.Inventions;

/// <summary>A keepsake for the firm, bought once with gems and owned in every office.</summary>
public sealed class Invention : BaseCatalogAsset
{
    public required Sprite thumbnail { get; init; }

    public required string title { get; init; }

    public required string subtitle { get; init; }

    public required int gemsPrice { get; init; }

    public InventionType type { get; init; }

    public float value { get; init; }
}
