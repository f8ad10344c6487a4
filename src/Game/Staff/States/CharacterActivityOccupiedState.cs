/*
 * Shows the bar and fills it with each frame of work, then hides it and removes the linked object
 * once the waypoint's linked duration is reached.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Doing a chore under the bar.</summary>
public sealed class CharacterActivityOccupiedState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        PlayWaypointClip(character);
        character.ShowProgress();
        Settle(character);
    }

    public override void Update(Character character)
    {
        // Without a waypoint the duration is 0, so the chore ends at the first update.
        if (Work(character, character.GetCurentDefaultWaypoint()?.GetLinkedDuration() ?? 0))
        {
            character.HideProgress();
            character.RemoveLinkedObject();
        }
    }
}
