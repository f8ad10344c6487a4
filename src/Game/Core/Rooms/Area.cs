using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Core.Rooms;

/// <summary>A room: places to stay at, a queue that feeds other rooms, or mere structure. It may carry one item.</summary>
public sealed partial class Area : Component, Playable
{
    private readonly List<Character> strollers = [];
    private UpgradableItem? upgradableInfo;
    private List<Waypoint> waypoints = [];
    private List<Waypoint> defaultPoints = [];

    public enum AreaType
    {
        None,
        Playable,
        Queuable,
    }

    public AreaType type { get; set; }

    [ConditionalHide(nameof(type), AreaType.Playable)]
    public bool randimizePlacement { get; set; }

    /// <summary>Its children are the room's places.</summary>
    [ConditionalHide(nameof(type), AreaType.Playable)]
    public Node? waypointsHolder { get; set; }

    /// <summary>The room to tell when a place here becomes free.</summary>
    public Area? backLink { get; set; }

    [ConditionalHide(nameof(type), AreaType.Queuable)]
    public QueueCoordinator? queueCoordinator { get; init; }

    public bool upgradable { get; init; }

    [ConditionalHide(nameof(upgradable))]
    public Node? upgradableHolder { get; init; }

    /// <summary>The first place, unless another point is given.</summary>
    public Waypoint? enterPoint { get; set; }

    /// <summary>Its children are the points that people with nothing to do stroll between.</summary>
    public Node? defaultRoutesParentObj { get; init; }

    /// <summary>The rooms that this one leads to or, for a queue, feeds.</summary>
    public IReadOnlyList<Area> links { get; set; } = [];

    public Area? failedLink { get; set; }

    /// <summary>The partner's seat, in a room where work takes two.</summary>
    public SequenceLink? sequenceLink { get; set; }

    /// <summary>The lawyer last sent onto the default route.</summary>
    public Character? lawyer { get; set; }

    private string NoEntryPoint => "Forgot to specify Enter Point for " + Node.Name;

    private string NoItemHolder => "Forgot to set up upgradableHolder holder for " + Node.Name;

    public Waypoint GetEntryPoint() => enterPoint ?? throw AbandonedException.Logged(NoEntryPoint);

    public float GetDuration() => upgradableInfo?.GetDuration() ?? 0;

    /// <summary>Its item is bought and, if that is a staff place, somebody is hired for it.</summary>
    public bool isOpened() => upgradableInfo is not { } item
        ? !upgradable
        : item.level >= 0
            && (item.characterPathIndex < 0 || item.characterPathIndex < CharMapper.Instance.GetCountOfLinkedCharacter(item.sectorId));

    public bool isJustShell() => type == AreaType.None;

    public bool isQueue() => type == AreaType.Queuable;

    public Playable? GetNextLink() => links is [var first, ..] ? first : null;

    public Playable? GetFailedLink() => failedLink;

    /// <summary>Loads and shows the items of the inner rooms and then the room's own.</summary>
    public List<BonusesHolder> GetAllBonusesHolders()
    {
        var holders = Node.Children.SelectMany(child => child.Find<Area>()?.GetAllBonusesHolders() ?? []).ToList();
        if (upgradable)
        {
            upgradableInfo = (upgradableHolder ?? throw AbandonedException.Logged(NoItemHolder)).Get<UpgradableItem>();
            upgradableInfo.Load();
            upgradableInfo.ShowUnlockedItems();
            holders.Add(upgradableInfo.GetBonusHolder());
        }

        return holders;
    }

    /// <summary>Sends somebody to another point of the default route, a vacant one if there is any, or to the only one.</summary>
    public void UpdateDefaultRoute(Character character)
    {
        if (defaultPoints.Count == 0)
        {
            throw AbandonedException.Logged(
                $"{Node.Name} doesn't have and Default Routes, check \"Default Routes\" parameter of Area script");
        }

        defaultPoints.Shuffle();
        strollers.RemoveAll(other => other == character || !other.IsAlive());
        strollers.Add(character);
        var others = defaultPoints.FindAll(point => point != character.GetCurentDefaultWaypoint());
        var vacant = others.Find(point => !strollers.Exists(other => other.GetCurentDefaultWaypoint() == point));
        character.UpdateNextPoint(vacant ?? others.FirstOrDefault() ?? defaultPoints[0]);
        character.TransitionToState(character.DefaultRouteWalkingState);
        if (character.type == CharacterType.Lawyer)
        {
            lawyer = character;
        }
    }

    // Not in Start: a room that is still hidden would have no points when its staff are spawned.
    protected override void Awake()
    {
        foreach (var stray in defaultRoutesParentObj?.Children.Where(child => child.Find<Waypoint>() is null) ?? [])
        {
            Log.Error($"{Node.Name} _ defaultRoutesParentObj has child without a Waypoint script attached{stray.Name}");
        }

        defaultPoints = PointsBelow(defaultRoutesParentObj);
        if (type == AreaType.Playable)
        {
            SetUpPlaces();
        }

        if (upgradable && upgradableHolder is null)
        {
            Log.Error(NoItemHolder);
        }
    }

    private static List<Waypoint> PointsBelow(Node? holder) =>
        [.. holder?.Children.Select(child => child.Find<Waypoint>()).OfType<Waypoint>() ?? []];

    private void SetUpPlaces()
    {
        waypoints = PointsBelow(waypointsHolder);
        enterPoint ??= waypoints.FirstOrDefault();
        if (enterPoint is null)
        {
            Log.Error(NoEntryPoint);
        }

        if (waypointsHolder is null)
        {
            Log.Error("Forgot to set up Waypoints holder for " + Node.Name);
        }

        if (randimizePlacement)
        {
            waypoints.Shuffle();
        }
    }
}
