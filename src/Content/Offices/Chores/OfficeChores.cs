/*
 * Turns the spots of a floor plan into a tree: one root, a container for each of two staff types,
 * and the chores below. Each container is linked to the sector of the room its staff belong to.
 */
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Structure;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Chores;

namespace BillableHours.Content.Offices.Chores;

/// <summary>The messes and faults of a floor plan.</summary>
public static class OfficeChores
{
    public static Node Of(FloorPlan plan, Premises premises) => new Node("Chores").With(new ActivitiesHolder()).With(
        Container(CharacterType.Janitor, premises[RoomKind.Janitors], plan.Messes, Chore.ForJanitor),
        Container(CharacterType.Technician, premises[RoomKind.Technical], plan.Faults, Chore.ForTechnician));

    /// <summary>
    /// A spot's place in the list chooses its kind, so reordering spots changes what appears where.
    /// Yaw turns the whole chore, trouble included.
    /// </summary>
    private static Node Container(CharacterType staff, Room home, IEnumerable<Spot> spots, Func<int, Node> chore) =>
        new Node(staff.ToString())
        .With(new ActivityArrayContainer { type = staff, linkedSector = home.Sector })
        .With(spots.Select((spot, number) => chore(number).At(spot.Position with { Y = Storey.Underfoot }, spot.Yaw)));
}
