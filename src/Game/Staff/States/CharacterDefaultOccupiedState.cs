/*
 * Plays the waypoint's clip and counts time until its duration has passed, then asks the home room
 * for the next stop.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Passing the time at one of the home room's default points.</summary>
public sealed class CharacterDefaultOccupiedState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        PlayWaypointClip(character);
        Settle(character);
    }

    public override void Update(Character character)
    {
        character.IncreaseEllapsedTime();
        // Without a waypoint the comparison with null is false, so the figure stays.
        if (character.GetCurentDefaultWaypoint()?.duration <= character.GetEllapsedTime())
        {
            character.defaultPlayArea?.UpdateDefaultRoute(character);
        }
    }
}
