using BillableHours.Content.Catalogs;

namespace BillableHours.Content.Furniture;

/// <summary>A thing the player can buy. It stands on the origin, faces +Z and keeps to its footprint at every grade.</summary>
/// <param name="Key">Part of the saved id of every item of this kind, so it never changes.</param>
/// <param name="Footprint">Width and depth on the floor; zero for something that is not in anyone's way.</param>
/// <param name="Look">Its model at a grade.</param>
public sealed record Furnishing(string Key, Vector2 Footprint, Func<Grade, Model> Look)
{
    private static IReadOnlyDictionary<string, Caption> Captions => field ??= Caption.AllIn("furniture.json");

    /// <summary>Luxuries have no second-hand look.</summary>
    public int LowestTier { get; init; }

    /// <summary>Its model for a thumbnail, where the one in the room would turn its back.</summary>
    public Func<Grade, Model> Showpiece { get; init; } = Look;

    public string Title => Captions[Key].Title;

    public string Line => Captions[Key].Line;
}
