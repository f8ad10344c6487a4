using BillableHours.Content.Catalogs;
using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Chores;
using BillableHours.Content.Screens.Main;
using BillableHours.Content.Screens.Overhead;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Tests.Game.Staff;

/// <summary>An open floor with a clock, one room that everybody visits, a home for the support staff and their chores.</summary>
internal sealed class StaffFloor : IDisposable
{
    public const string WorkPlaceId = "staff";
    public const float ChoreSeconds = 4;
    public const float StaySeconds = 8;

    /// <summary>What a stay in the room gives.</summary>
    public static readonly ItemBonus Comfort = new(ItemBonusType.Comfort, 3);

    public StaffFloor(Waypoint? place = null)
    {
        var item = new Node("Item").With(new UpgradableItem { uniqueId = "item", level = 0 })
            .With(new Node("Level").With(new ItemBonusLevel { bonuses = [new(ItemBonusType.Duration, StaySeconds), Comfort] }));
        var places = new Node("Places").With(Point(12, 0, place));
        Room = new Node("Room").With(item, places)
            .Add(new Area { type = Area.AreaType.Playable, waypointsHolder = places, upgradable = true, upgradableHolder = item });
        var route = new Node("Route").With(Enumerable.Range(0, 3).Select(i => Point(-3, i, new() { duration = 2 })));
        var home =
            new Node("Home").With(route).Add(new Area { defaultRoutesParentObj = route, enterPoint = route.Children[0].Get<Waypoint>() });
        var workPlace = new Node("WorkPlace")
            .With(new UpgradableItem { uniqueId = WorkPlaceId, defaultBenefits = [new(ItemBonusType.Duration, ChoreSeconds)] })
            .Add(new ClickableSector());

        Game = GameDriver.Of(root => root
            .With(new NavSurface())
            .With(new NavFloor { Size = new(30, 30) })
            .With(OfficeCatalogs.Build())
            .With(new Node("Camera").At(new(0, 1, -20)).With(new Camera()), OverheadLayer.Build(), workPlace.Node, home.Node, Room.Node)
            .With(new Node("Screen").With(new Canvas()).With(ClockScreen.Build()))
            .With(new Node("Chores").With(new ActivitiesHolder()).With(
                Chores(CharacterType.Janitor, workPlace, Chore.ForJanitor(0)),
                Chores(CharacterType.Technician, workPlace, Chore.ForTechnician(0))))
            .With(Point(0, -4).As(out var door), Point(2, -4).As(out var exit))
            .With(NewSpawner(door, exit, home, workPlace)));
        workPlace.Initialize(0);
        Room.GetAllBonusesHolders();
    }

    public GameDriver Game { get; }

    /// <summary>The reception and the kitchen in one. It has a single place.</summary>
    public Area Room { get; }

    public static Node Point(float x, float z, Waypoint? waypoint = null) =>
        new Node("Point").At(new(x, 0, z)).With(waypoint ?? new Waypoint());

    public Character Spawn(CharacterType type, int slot = -1) =>
        Game.Find<CharacterSpawner>().SpawnChacter(WorkPlaceId, type, default, slot);

    public void Dispose() => Game.Dispose();

    private static Node Chores(CharacterType type, ClickableSector workPlace, Node chore) => new Node(type.ToString())
        .With(new ActivityArrayContainer { type = type, linkedSector = workPlace })
        .With(chore.At(new(-6, 0, type == CharacterType.Janitor ? 6 : -6)));

    private CharacterSpawner NewSpawner(Node door, Node exit, Area home, ClickableSector workPlace) => new()
    {
        enterPointObj = door,
        exitPointObj = exit,
        janitorsRoom = home,
        technicalRoom = home,
        kitchen = Room,
        toilet = Room,
        courtRoom = Room,
        reception = Room,
        receptionSector = workPlace,
        idle = Clips.Idle,
        walking = Clips.Walk,
        walkingWithBriefcase = Clips.WalkWithBriefcase,
        briefcasesNames = Carried.Briefcases,
        receptionists = Cast.Receptionists,
        janitors = Cast.Janitors,
        electricians = Cast.Technicians,
        clients = Cast.Clients,
    };
}
