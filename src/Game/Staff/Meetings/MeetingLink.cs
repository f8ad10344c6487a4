/*
 * Brings a lawyer and a client to two points, plays their clips and sends them on. Start
 * subscribes to the waiting area's events: for an Instant link a client joining or leaving the
 * line can trigger a call, otherwise the end of work does. Call sends both figures off, Update
 * waits until both are idle at their points and starts the scene, and the end of the lawyer's clip
 * releases the pair. BreakOff and Reset end a meeting early. Release empties the link before
 * anybody is sent on.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.Meetings;

/// <summary>
/// A spot where a lawyer greets a client or sees one off.
/// Its children "LawyerPoint" and "ClientPoint" say where and how.
/// </summary>
public sealed class MeetingLink : Component, IUpdatable
{
    public required MeetingLinkType type { get; init; }

    /// <summary>The waiting room whose clients are greeted, or the room whose finished work ends in a farewell.</summary>
    public required Area waitingArea { get; init; }

    /// <summary>The office whose lawyer does the greeting.</summary>
    public Area? lawyerOffice { get; init; }

    /// <summary>Where the two go after the greeting. It has a partner seat.</summary>
    public Area? lawyerNextLink { get; init; }

    public Playable? nextLink { get; init; }

    /// <summary>
    /// A destroyed figure reads as null here, which is how Update notices a lawyer who is gone.
    /// </summary>
    public Character? lawyerCharacter { get => field.IsAlive() ? field : null; private set; }

    public Character? clientCharacter { get => field.IsAlive() ? field : null; private set; }

    private Waypoint lawyerWaypoint => field ??= Node.Child("LawyerPoint").Get<Waypoint>();

    private Waypoint clientWaypoint => field ??= Node.Child("ClientPoint").Get<Waypoint>();

    public void NewCharacterInLine(Character newCharacter)
    {
        if (LawyerFreeFor(newCharacter) is { } lawyer)
        {
            waitingArea.Remove(newCharacter, false);
            Call(lawyer, newCharacter);
        }
    }

    public void NewCharacterFinishedLine(Character newCharacter)
    {
        if (LawyerFreeFor(newCharacter) is { } lawyer)
        {
            Call(lawyer, newCharacter);
        }
    }

    public void FinishedArea(Character newCharacter, Character? newClient)
    {
        if (newClient is not null)
        {
            Log.Info("not empty");
        }

        Call(newCharacter, newClient);
    }

    public void Update(float deltaTime)
    {
        if (!IsAtPoint(clientCharacter))
        {
            return;
        }

        if (lawyerCharacter is null)
        {
            Reset();
        }
        else if (IsAtPoint(lawyerCharacter) && type == MeetingLinkType.Instant)
        {
            EntryMeet();
        }
        else if (IsAtPoint(lawyerCharacter))
        {
            FinishMeet();
        }
    }

    /// <summary>
    /// Update calls this on each frame while both stand at their points, and ??= gives a playback
    /// its handler only if it has none. The lawyer's waypoint needs a clip, because without one
    /// there is no playback to end the meeting.
    /// </summary>
    public void EntryMeet() => PlayScene()?.OnEnd ??= OnFirstMeetingAnimationEnd;

    public void FinishMeet() => PlayScene()?.OnEnd ??= OnFinishMeetingAnimationEnd;

    public void OnFirstMeetingAnimationEnd()
    {
        // Released before anybody moves, so a later BreakOff through the lawyer's meetingLink does
        // not find this client.
        var (lawyer, client) = Release();
        if (lawyerNextLink?.sequenceLink is not { } seat)
        {
            throw new InvalidOperationException($"{Node} leads to no partner seat.");
        }

        lawyer?.Visit(lawyerNextLink);
        if (client is not null)
        {
            seat.Initialize(client, false);
            // The seat becomes the waypoint first, because a null scenario gives SetNextScenario
            // no entry point to walk to.
            client.UpdateNextPoint(seat.point);
            client.SetNextScenario(null);
        }

        Log.Info("trying to add");
        GameData.current.TryToAddNewExpedition();
    }

    public void OnFinishMeetingAnimationEnd()
    {
        var (lawyer, client) = Release();
        lawyer?.ReturnToDefaultChain();
        client?.DefaultOrExit();
    }

    /// <summary>The lawyer has been called away, so the client leaves.</summary>
    public void BreakOff() => Release().Client?.DefaultOrExit();

    /// <summary>The lawyer is gone, and the client goes too.</summary>
    public void Reset() => Release().Client?.TakeOutOfPlay();

    protected override void Start()
    {
        if (type == MeetingLinkType.Instant)
        {
            waitingArea.addedNewCharacter.Subscribe(this, NewCharacterInLine);
            waitingArea.removedCharacter.Subscribe(this, NewCharacterFinishedLine);
        }
        else
        {
            waitingArea.finishedAreaCharacter.Subscribe(this, FinishedArea);
        }
    }

    private static bool IsAtPoint(Character? figure) => figure is not null && figure.CurrentState == figure.MeetingIdleState;

    private static Character SendTo(Waypoint point, Character figure)
    {
        // Set before the change of state, since TransitionToState destroys a figure whose waypoint
        // is the exit.
        figure.UpdateNextPoint(point);
        figure.TransitionToState(figure.MeetingWalkingState);
        return figure;
    }

    private static Playback? Play(Character? figure, Waypoint point) =>
        point.animationClip is { } clip ? figure?.animationPlayerComp?.Play(clip) : null;

    private Character? LawyerFreeFor(Character client)
    {
        // A client already held blocks the next one, and a client who is in a meeting is left
        // alone.
        if (clientCharacter is not null || client.IsInMeeting())
        {
            return null;
        }

        if (lawyerOffice is null)
        {
            Log.Error("forgot to link lawyer office to this meeting point");
        }

        // Only a living lawyer on the default route is called; otherwise the client stays as it
        // is.
        return lawyerOffice?.lawyer is { } lawyer && lawyer.IsAlive() && lawyer.IsInDefaultRoute() ? lawyer : null;
    }

    private void Call(Character lawyer, Character? client)
    {
        clientCharacter = client is null ? null : SendTo(clientWaypoint, client);
        lawyerCharacter = SendTo(lawyerWaypoint, lawyer);
        // Lets the lawyer's own DismissClient and TakeOutOfPlay reach this meeting and end it.
        lawyer.meetingLink = this;
    }

    /// <summary>Returns the lawyer's play, whose end ends the meeting.</summary>
    private Playback? PlayScene()
    {
        Play(clientCharacter, clientWaypoint);
        return Play(lawyerCharacter, lawyerWaypoint);
    }

    private (Character? Lawyer, Character? Client) Release()
    {
        // Read through the properties, so a figure destroyed in the meantime comes out as null.
        var held = (lawyerCharacter, clientCharacter);
        lawyerCharacter = clientCharacter = null;
        return held;
    }
}
