/*
 * Joins the lists of ten rooms into one catalogue, which is built once when the class is first
 * used and then read as it stands.
 */
using BillableHours.Content.Furniture.Conference;
using BillableHours.Content.Furniture.Hearing;
using BillableHours.Content.Furniture.Janitor;
using BillableHours.Content.Furniture.Kitchen;
using BillableHours.Content.Furniture.Library;
using BillableHours.Content.Furniture.Office;
using BillableHours.Content.Furniture.Reception;
using BillableHours.Content.Furniture.Technical;
using BillableHours.Content.Furniture.Waiting;
using BillableHours.Content.Furniture.Washroom;

namespace BillableHours.Content.Furniture;

/// <summary>The whole catalogue, room by room.</summary>
public static class Furnishings
{
    /// <summary>
    /// The order here is the order of the catalogue: rooms as listed, and within a room the order
    /// of its own list. A new room has to be spread in here to appear.
    /// </summary>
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
