using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.States;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.Characters;

/// <summary>Somebody who walks the office: a lawyer, a member of the support staff or a client.</summary>
public sealed partial class Character : MovableAgent, IUpdatable
{
    private const float FadeSeconds = 0.1f;
    private const float SeatedClipSpeed = 1.1f;

    private readonly NavMeshPath navMeshPath = new();
    private NavMeshAgent? _navMeshAgent;
    private Playable? _currentScenario;
    private Waypoint? _currentWaypoint;
    private CharacterBaseState? currentState;
    private Tween? turning;
    private float ellapsedTime;

    public CharacterType type { get; set; }

    /// <summary>The home room. Clients and receptionists have none.</summary>
    public Area? defaultPlayArea { get; set; }

    /// <summary>The id of the work place the figure belongs to.</summary>
    public string linkedUpgradableID { get; set; } = "";

    /// <summary>The room in which the figure holds a place. The room sets and clears it.</summary>
    public Area? inProgressArea { get; set; }

    /// <summary>The meeting a lawyer was last called to.</summary>
    public MeetingLink? meetingLink { get; set; }

    /// <summary>The staff slot of a seated figure, or the place held in a room.</summary>
    public int pathIndex { get; set; } = -1;

    public AnimationClip? idleClip { get; set; }

    public AnimationClip? walkingClip { get; set; }

    public string briefcaseName { get; set; } = "";

    public CharacterIdleState IdleState { get; } = new();

    public CharacterWalkingState WalkingState { get; } = new();

    public CharacterPreOccupiedState PreOccupiedState { get; } = new();

    public CharacterOccupiedState OccupiedState { get; } = new();

    public CharacterDefaultWalkingRoutesState DefaultRouteWalkingState { get; } = new();

    public CharacterDefaultOccupiedState DefaultOccupiedsState { get; } = new();

    public CharacterActivityWalkingState ActivityWalkingState { get; } = new();

    public CharacterActivityOccupiedState ActivityOccupiedsState { get; } = new();

    public CharacterNPCState NPCState { get; } = new();

    public CharacterMeetingWalkingState MeetingWalkingState { get; } = new();

    public CharacterMeetingIdleState MeetingIdleState { get; } = new();

    public CharacterBriefcaseWalkingState InitialBriefcaseWalkingState { get; } = new();

    public CharacterBaseState? CurrentState => currentState;

    public NavMeshAgent NavMeshAgent => _navMeshAgent ??= Node.Get<NavMeshAgent>();

    public Playable? GetCurentScenario() => _currentScenario;

    public Waypoint? GetCurentDefaultWaypoint() => _currentWaypoint;

    /// <summary>True once the figure has arrived where it was sent.</summary>
    public bool CanStartScenario() => !NavMeshAgent.HasPath;

    public void Update(float deltaTime)
    {
        currentState?.Update(this);
        TickChores(deltaTime);
    }

    public void TransitionToState(CharacterBaseState state)
    {
        currentState = state;
        if (!IsInActivity())
        {
            GiveUpChore();
        }

        state.EnterState(this);
        if (_currentWaypoint is not null && _currentWaypoint == CharacterSpawner.Instance.exitWayPoint)
        {
            Node.Destroy();
        }
    }

    public void UpdateDestination(Vector3 dest)
    {
        turning?.Cancel();
        NavMeshAgent.Enabled = true;
        NavMeshAgent.IsStopped = false;
        if (NavMeshAgent.CalculatePath(dest, navMeshPath))
        {
            NavMeshAgent.SetPath(navMeshPath);
        }
        else
        {
            Log.Error($"{Node.Name} couldn't find path to - {(_currentScenario as Component)?.Node}");
        }
    }

    public void UpdateNextPoint(Waypoint point)
    {
        _currentWaypoint = point;
        UpdateDestination(point.Node.Position);
    }

    public void DisableNavigationAgent() => NavMeshAgent.Enabled = false;

    /// <summary>Faces the way the current waypoint does, if it asks for that.</summary>
    public void TurnToWaypoint()
    {
        if (_currentWaypoint is { rotateForward: true } point)
        {
            turning?.Cancel();
            turning = Node.RotateTo(point.Node.Rotation, point.TurnSeconds);
        }
    }

    /// <summary>Starts a clip, from its beginning if it is playing already. Without a clip the figure idles.</summary>
    public Playback? ChangeAnimation(AnimationClip? clip)
    {
        clip ??= idleClip;
        if (animationPlayerComp is not { } player || clip is null)
        {
            return null;
        }

        if (currentState == NPCState)
        {
            var playback = player.CrossFade(clip, FadeSeconds);
            playback.Speed = SeatedClipSpeed;
            return playback;
        }

        if (player.IsPlaying(clip))
        {
            player.Stop();
            return player.Play(clip);
        }

        return player.CrossFade(clip, FadeSeconds);
    }

    /// <summary>Brings the walking clip back if something else has replaced it.</summary>
    public void KeepWalking()
    {
        if (walkingClip is not null)
        {
            animationPlayerComp?.CrossFade(walkingClip, FadeSeconds);
        }
    }

    public float GetEllapsedTime() => ellapsedTime;

    public void ResetEllapsedTime() => ellapsedTime = 0;

    public void IncreaseEllapsedTime() => ellapsedTime += Stage.DeltaTime;

    public void StartArea()
    {
        ResetEllapsedTime();
        ShowProgress();
        UpdateProgress(0);
        _currentScenario?.StartedArea(this);
    }

    protected override void Start() => TakeOverheadViews();

    protected override void OnDestroy()
    {
        GiveUpChore();
        ReturnOverheadViews();
        Singles.Find<CharacterSpawner>()?.Forget(this);
    }
}
