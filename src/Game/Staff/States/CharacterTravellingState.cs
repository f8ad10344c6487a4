/*
 * Plays the walking clip until the figure can start its scenario, then leaves the next step to the
 * subclass's Arrive.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Walking somewhere empty-handed.</summary>
public abstract class CharacterTravellingState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        character.ChangeAnimation(character.walkingClip);
        character.HideCurrentObjects();
    }

    public sealed override void Update(Character character)
    {
        character.KeepWalking();
        if (character.CanStartScenario())
        {
            // The reset comes before Arrive, which may already put the figure into another state.
            character.ResetEllapsedTime();
            Arrive(character);
        }
    }

    protected abstract void Arrive(Character character);
}
