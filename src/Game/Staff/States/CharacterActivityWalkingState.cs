/*
 * Passes the figure to the chore state on arrival and leaves the walking to the base class.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Walking to a chore.</summary>
public sealed class CharacterActivityWalkingState : CharacterTravellingState
{
    protected override void Arrive(Character character) => character.TransitionToState(character.ActivityOccupiedsState);
}
