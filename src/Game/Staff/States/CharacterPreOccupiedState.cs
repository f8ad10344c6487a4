using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>At a place, waiting for the partner without whom the work cannot start.</summary>
public sealed class CharacterPreOccupiedState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        PlayWaypointClip(character);
        character.TurnToWaypoint();
    }

    public override void Update(Character character)
    {
        if (character.GetCurentScenario()?.CanStartArea() == true)
        {
            CharacterOccupiedState.Begin(character);
        }
    }
}
