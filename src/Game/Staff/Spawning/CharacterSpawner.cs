/*
 * Runs a countdown that brings in clients during client hours, and makes the figures of clients
 * and support staff. SpawnChacter picks a template, builds the figure through Make, lists it in
 * staff and sends it on if it has a room to go to. Make holds the setup that lawyers share,
 * including the link to the clock. A figure stays listed until Forget drops it, and FireCharacter
 * searches the staff list alone. Awake must have registered the spawner before Instance is used.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.Spawning;

/// <summary>Brings figures into the office and takes them out, and knows the rooms that the clock sends them to.</summary>
public sealed partial class CharacterSpawner : Component, IUpdatable
{
    private const float FirstClientSeconds = 10;
    /// <summary>
    /// World 1 draws its gaps from 8 to 18 seconds, world 2 and later from 3 to 13.
    /// </summary>
    private const int FirstBusyWorld = 2;

    private static readonly (float Least, float Most) QuietGap = (8, 18);
    private static readonly (float Least, float Most) BusyGap = (3, 13);

    private readonly List<Character> staff = [];
    /// <summary>
    /// Seconds until Update next acts. It times both the clients and the catch-up on lawyers.
    /// </summary>
    private float timer = FirstClientSeconds;
    /// <summary>
    /// True while the catch-up on lawyers is still to be done at the next end of the countdown.
    /// </summary>
    private bool oneTimeCheck = true;

    public static CharacterSpawner Instance => Singles.Require<CharacterSpawner>();

    public required Node enterPointObj { get; init; }

    public required Node exitPointObj { get; init; }

    public required Area technicalRoom { get; init; }

    public required Area janitorsRoom { get; init; }

    public required Area kitchen { get; init; }

    public required Area toilet { get; init; }

    public required Area courtRoom { get; init; }

    /// <summary>Every client's first room.</summary>
    public required Area reception { get; init; }

    public required ClickableSector receptionSector { get; init; }

    public Area? conferenceRoom { get; init; }

    public ClickableSector? conferenceRoomSector { get; init; }

    public required AnimationClip idle { get; init; }

    public required AnimationClip walking { get; init; }

    public required AnimationClip walkingWithBriefcase { get; init; }

    public required IReadOnlyList<string> briefcasesNames { get; init; }

    public required IReadOnlyList<Template<Character>> receptionists { get; init; }

    public required IReadOnlyList<Template<Character>> janitors { get; init; }

    public required IReadOnlyList<Template<Character>> electricians { get; init; }

    public required IReadOnlyList<Template<Character>> clients { get; init; }

    /// <summary>Not read: a lawyer's figure comes from the catalog of looks.</summary>
    public IReadOnlyList<Template<Character>> femaleLawyers { get; init; } = [];

    public IReadOnlyList<Template<Character>> maleLawyers { get; init; } = [];

    /// <summary>
    /// Looked up on first read and then kept.
    /// </summary>
    public Waypoint enterWayPoint => field ??= enterPointObj.Get<Waypoint>();

    public Waypoint exitWayPoint => field ??= exitPointObj.Get<Waypoint>();

    /// <summary>The support staff and clients now in the office, oldest first.</summary>
    public IReadOnlyList<Character> allStaffCharacters => staff;

    public void Update(float deltaTime)
    {
        timer -= deltaTime;
        if (timer > 0)
        {
            return;
        }

        // The first countdown lasts 10 seconds, which gives lawyers time to come in by the
        // arriving event before the check for an empty office.
        if (oneTimeCheck)
        {
            oneTimeCheck = false;
            CatchUpOnLawyers();
        }

        var gap = UserProfile.current.currentWorld < FirstBusyWorld ? QuietGap : BusyGap;
        // Drawn before the hour is checked, so the countdown goes on outside client hours and
        // merely brings nobody.
        timer = Stage.Random.Range(gap.Least, gap.Most);
        if (DigitalClock.Instance.IsInCurrentEvent(TimeEventType.MeetingClients))
        {
            SpawnClient();
        }
    }

    /// <summary>
    /// Makes Update look for missing lawyers once more, 10 seconds from now, and puts off the next
    /// client until then.
    /// </summary>
    public void ResetCheck()
    {
        oneTimeCheck = true;
        timer = FirstClientSeconds;
    }

    /// <summary>
    /// A client has no work place and no staff slot, hence the empty id and -1.
    /// </summary>
    public void SpawnClient() => SpawnChacter("", CharacterType.Client, enterWayPoint.Node.Position, -1);

    /// <summary>Makes a client or a member of the support staff. A receptionist is left for the caller to seat.</summary>
    public Character SpawnChacter(string upgradeId, CharacterType type, Vector3 position, int pathIndex)
    {
        // Janitors and technicians get a home room. For receptionists and clients it is null,
        // which below decides both where they start and what they do first. A lawyer type throws
        // before anything is made.
        var (templates, home) = type switch
        {
            CharacterType.Janitor => (janitors, janitorsRoom),
            CharacterType.Technician => (electricians, technicalRoom),
            CharacterType.Receptionist => (receptionists, null),
            CharacterType.Client => (clients, null),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Lawyers are made from their hire records."),
        };

        // A home room's entry point overrides the position passed in.
        var figure = Make(Stage.Random.Pick(templates), type, upgradeId, home?.GetEntryPoint().Node.Position ?? position);
        // Slot, clip and home are set before the figure is sent anywhere, because the states it
        // enters read from the figure.
        figure.pathIndex = pathIndex;
        figure.walkingClip = walking;
        figure.defaultPlayArea = home;
        staff.Add(figure);
        if (home is not null)
        {
            figure.ReturnToDefaultChain();
        }
        else if (type == CharacterType.Client)
        {
            figure.SetNextScenario(reception);
        }

        return figure;
    }

    /// <summary>Takes out the work place's figure with that staff slot or, for a slot below 0, its first.</summary>
    public void FireCharacter(string upgradeId, CharacterType type, int pathIndex) =>
        staff.Find(figure => figure.linkedUpgradableID == upgradeId && (pathIndex < 0 || figure.pathIndex == pathIndex))?.TakeOutOfPlay();

    /// <summary>
    /// Drops the figure from whichever list holds it. Until this is called for a lawyer,
    /// SpawnLawyer refuses a new figure for the same record.
    /// </summary>
    internal void Forget(Character figure)
    {
        staff.Remove(figure);
        lawyers.RemoveAll(lawyer => lawyer.Figure == figure);
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => DigitalClock.Instance.eventNotification.Subscribe(this, HourChanged);

    private Character Make(Template<Character> template, CharacterType type, string workPlaceId, Vector3 position)
    {
        var figure = template.Copy(Node);
        figure.Node.Position = position;
        figure.Node.Rotation = enterPointObj.Rotation;
        // Scales the figure by its distance to the nearer end of the street. At distance 0 the
        // ratio is held at 0.01, which eases to about 0.02 of full size; from 0.7 on it is full
        // size.
        figure.Node.Add(new StreetEnds(enterPointObj.Position, exitPointObj.Position));
        figure.type = type;
        figure.linkedUpgradableID = workPlaceId;
        figure.idleClip = idle;
        // From here the clock's start and end events reach the figure directly, not through the
        // spawner.
        DigitalClock.Instance.eventNotification.Subscribe(figure, figure.StartNotification);
        DigitalClock.Instance.finishedNotification.Subscribe(figure, figure.EndNotification);
        return figure;
    }
}
