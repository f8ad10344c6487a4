using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Strolling to one of the home room's default points.</summary>
public sealed class CharacterDefaultWalkingRoutesState : CharacterTravellingState
{
    protected override void Arrive(Character character) => character.TransitionToState(character.DefaultOccupiedsState);
}
