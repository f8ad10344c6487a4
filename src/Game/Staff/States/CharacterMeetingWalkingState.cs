/*
 * Starts the base class's walk, hides any bar left from earlier work, and passes the figure to the
 * meeting's idle state on arrival.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Walking to a meeting point.</summary>
public sealed class CharacterMeetingWalkingState : CharacterTravellingState
{
    public override void EnterState(Character character)
    {
        base.EnterState(character);
        character.HideProgress();
    }

    protected override void Arrive(Character character) => character.TransitionToState(character.MeetingIdleState);
}
