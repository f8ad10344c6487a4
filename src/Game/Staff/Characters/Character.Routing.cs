using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Staff.Characters;

// Where a figure goes next, and what it gives up when it goes.
public sealed partial class Character
{
    /// <summary>A visit put off until the figure is next free.</summary>
    public Area? stackedArea { get; set; }

    public bool IsInDefaultRoute() => currentState == DefaultRouteWalkingState || currentState == DefaultOccupiedsState;

    public bool IsInMeeting() => currentState == MeetingWalkingState || currentState == MeetingIdleState;

    public void SetNextScenario(Playable? scenario)
    {
        _currentScenario = scenario;
        if (_currentWaypoint is null && scenario is not null)
        {
            UpdateNextPoint(scenario.GetEntryPoint());
        }

        TransitionToState(WalkingState);
    }

    /// <summary>Sets off for a room's entry point.</summary>
    public void Visit(Playable room)
    {
        UpdateNextPoint(room.GetEntryPoint());
        SetNextScenario(room);
    }

    public void MoveToNextLink() => VisitOrReturn(_currentScenario?.GetNextLink());

    public void FailedToEnter()
    {
        HideProgress();
        DismissClient();
        VisitOrReturn(_currentScenario?.GetFailedLink());
    }

    public void DefaultOrExit()
    {
        if (defaultPlayArea is not null)
        {
            ReturnToDefaultChain();
            return;
        }

        // The exit becomes the waypoint last, because any change of state from then on ends the figure.
        _currentScenario = null;
        _currentWaypoint = null;
        TransitionToState(WalkingState);
        UpdateNextPoint(CharacterSpawner.Instance.exitWayPoint);
    }

    public void ReturnToDefaultChain()
    {
        LeaveRoom();
        if (stackedArea is { } postponed)
        {
            stackedArea = null;
            Visit(postponed);
            return;
        }

        _currentScenario = defaultPlayArea;
        _currentWaypoint = null;
        defaultPlayArea?.UpdateDefaultRoute(this);
    }

    public void GoToDefault() => ReturnToDefaultChain();

    public void InitialOfficeVisit()
    {
        if (defaultPlayArea is { } home)
        {
            _currentScenario = home;
            UpdateNextPoint(home.GetEntryPoint());
            TransitionToState(InitialBriefcaseWalkingState);
        }
    }

    public void GoHome()
    {
        if (type == CharacterType.Lawyer && defaultPlayArea is not null)
        {
            DismissClient();
            LeaveRoom();
            InitialBriefcaseWalkingState.justArrivedForwardCase = false;
            InitialOfficeVisit();
        }
    }

    /// <summary>Gives up everything the figure holds, and ends it where it stands.</summary>
    public void TakeOutOfPlay()
    {
        if (type == CharacterType.Lawyer)
        {
            inProgressArea?.sequenceLink?.Reset();
            meetingLink?.Reset();
            DismissClient();
        }

        LeaveRoom();
        Node.Active = false;
        Node.Destroy();
    }

    private void VisitOrReturn(Playable? room)
    {
        if (room is null)
        {
            DefaultOrExit();
        }
        else
        {
            Visit(room);
        }
    }

    /// <summary>Gives up a place in a room or in a line before the stay is over.</summary>
    private void LeaveRoom()
    {
        if ((inProgressArea ?? _currentScenario as Area) is { } room && room.Contains(this))
        {
            room.Remove(this, false);
            HideProgress();
        }
    }

    /// <summary>A lawyer who breaks off sends away the client being greeted, or the one bound for the seat across the desk.</summary>
    private void DismissClient()
    {
        if (type == CharacterType.Lawyer)
        {
            meetingLink?.BreakOff();
            (_currentScenario as Area)?.sequenceLink?.Dismiss();
        }
    }
}
