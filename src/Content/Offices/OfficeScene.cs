using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Chores;
using BillableHours.Content.Offices.Kits;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Structure;
using BillableHours.Content.Screens;
using BillableHours.Content.Screens.Overhead;
using BillableHours.Content.Surroundings;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Decor;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Content.Offices;

/// <summary>The recipe that turns an office's design into its scene.</summary>
public static class OfficeScene
{
    /// <summary>
    /// Takes up to a second, so between its parts it asks whether the window has been closed meanwhile. Nothing in the scene
    /// wakes before the end, so the build can be given up at any of them.
    /// </summary>
    public static void Build(Node root, OfficeDesign office)
    {
        var building = new Building(office.Plan, office.Style);
        var premises = new Premises(office, building);
        Stage.Checkpoint();
        var people = Furnish(premises, office.Plan);
        premises.RequireEveryExtraPlaced();
        Stage.Checkpoint();
        foreach (var room in premises.Rooms)
        {
            room.Decorate();
        }

        var daylight = Daylight.For(building.Site);
        building.Site.AfterDark.AddChild(LampLight(office.Plan));
        root.With(new DoorEvents()).With(
            building.Raise(daylight.Get<Windows>()),
            Nameplate.Of(office, building),
            daylight,
            premises.Node,
            people,
            OfficeChores.Of(office.Plan, premises));

        // Nothing from here on stands in anybody's way.
        root.FindAll<NavSurface>().Single().BakeAhead(root);
        Stage.Checkpoint();
        root.With(office.Surroundings(building.Site), OverheadLayer.Build(), OfficeCamera.Over(office.Plan));
        Stage.Checkpoint();
        OfficeInterface.AddTo(root, new OfficeLinks { Index = office.Index, TechnicalRoom = premises[RoomKind.Technical].Sector.Node });
    }

    // Lit floors are brighter than the street, so the pools on them have to be stronger to show.
    private const float RoomPool = 0.8f;

    /// <summary>At night each room is dim but for a warm pool in its middle. The pools lie above the rugs.</summary>
    private static Node LampLight(FloorPlan plan) => new Node("LampLight").With(
        from plot in plan.Plots
        group plot.Lot.Middle.Position with { Y = 0.015f } by MathF.Round(0.84f * MathF.Min(plot.Lot.Width, plot.Lot.Depth)) / 2
        into rooms
        select LightPools.At(rooms.Key, [.. rooms], RoomPool));

    /// <summary>
    /// Rooms are furnished against the way people go, since each leads to the next. Clients go from the reception by the waiting
    /// area to an office; after lunch, staff drift through the washroom and the library to the afternoon's conference.
    /// </summary>
    private static Node Furnish(Premises premises, FloorPlan plan)
    {
        var waiting = WaitingKit.Furnish(premises[RoomKind.Waiting], [.. premises.All(RoomKind.Office).Select(OfficeKit.Furnish)]);
        var conferenceRoom = premises.All(RoomKind.Conference).FirstOrDefault();
        var conference = conferenceRoom is null ? null : ConferenceKit.Furnish(conferenceRoom);
        var washroom = WashroomKit.Furnish(premises[RoomKind.Washroom], LibraryKit.Furnish(premises[RoomKind.Library], conference));
        var people = new Node("People");
        var street = plan.Pavement;
        return people.With(new CharacterSpawner
        {
            enterPointObj = people.AddPoint("Enter", new Spot(street.Right, street.Middle.Z, -90)).Node,
            exitPointObj = people.AddPoint("Exit", new Spot(street.X, street.Middle.Z, -90)).Node,
            reception = ReceptionKit.Furnish(premises[RoomKind.Reception], waiting),
            receptionSector = premises[RoomKind.Reception].Sector,
            kitchen = KitchenKit.Furnish(premises[RoomKind.Kitchen], washroom),
            toilet = washroom,
            courtRoom = HearingKit.Furnish(premises[RoomKind.Hearing]),
            janitorsRoom = JanitorsKit.Furnish(premises[RoomKind.Janitors]),
            technicalRoom = TechnicalKit.Furnish(premises[RoomKind.Technical]),
            conferenceRoom = conference,
            conferenceRoomSector = conferenceRoom?.Sector,
            idle = Clips.Idle,
            walking = Clips.Walk,
            walkingWithBriefcase = Clips.WalkWithBriefcase,
            briefcasesNames = Carried.Briefcases,
            receptionists = Cast.Receptionists,
            janitors = Cast.Janitors,
            electricians = Cast.Technicians,
            clients = Cast.Clients,
        });
    }
}
