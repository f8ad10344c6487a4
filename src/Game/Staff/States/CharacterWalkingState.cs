/*
 * Decides what a figure does at the end of its walk. The order of the questions matters: no room
 * at all, a mere shell to pass through, a room that already counts the figure in, and only then a
 * room that must first admit it. A refusal ends in FailedToEnter, while an admitted figure gets no
 * further orders here.
 */
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Walking to a room, to a place in it, or to a bare point such as the exit.</summary>
public sealed class CharacterWalkingState : CharacterTravellingState
{
    protected override void Arrive(Character character)
    {
        character.DisableNavigationAgent();
        if (character.GetCurentScenario() is not { } room)
        {
            StopAtPoint(character);
        }
        else if (room.isJustShell())
        {
            character.MoveToNextLink();
        }
        else if (room.Contains(character))
        {
            TakePlace(character, room);
        }
        else if (!room.TryingToAdd(character))
        {
            character.FailedToEnter();
        }
    }

    private static void StopAtPoint(Character character)
    {
        character.TransitionToState(character.IdleState);
        if (character.GetCurentDefaultWaypoint()?.animationClip is { } pose)
        {
            // Played after the transition, so that the pose of the place replaces any clip that
            // entering the idle state sets.
            character.ChangeAnimation(pose);
        }
    }

    private static void TakePlace(Character character, Playable room)
    {
        if (room.isQueue())
        {
            character.TransitionToState(character.IdleState);
        }
        else if (room.CanStartArea())
        {
            CharacterOccupiedState.Begin(character);
        }
        else
        {
            character.TransitionToState(character.PreOccupiedState);
        }
    }
}
