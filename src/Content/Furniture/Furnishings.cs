namespace BillableHours.Content.Furniture;

/// <summary>The whole catalogue, room by room.</summary>
public static class Furnishings
{
    public static IReadOnlyList<Furnishing> All { get; } =
    [
        .. OfficeFurniture.All,
        .. ReceptionFurniture.All,
        .. WaitingFurniture.All,
        .. KitchenFurniture.All,
        .. WashroomFurniture.All,
        .. JanitorFurniture.All,
        .. TechnicalFurniture.All,
        .. HearingFurniture.All,
        .. LibraryFurniture.All,
        .. ConferenceFurniture.All,
    ];
}
