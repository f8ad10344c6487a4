/*
 * Holds a figure in its idle clip until it is no longer in place for its scenario, then sends it
 * walking.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Standing about, ready to move up when the line does.</summary>
public sealed class CharacterIdleState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        character.ChangeAnimation(character.idleClip);
        character.TurnToWaypoint();
    }

    public override void Update(Character character)
    {
        // With no scenario the left side is null, not false, so the figure stays put.
        if (character.GetCurentScenario()?.isJustShell() == false && !character.CanStartScenario())
        {
            character.TransitionToState(character.WalkingState);
        }
    }
}
