/*
 * Keeps a figure at work until Work reports the room's duration as done, then tells the room that
 * the area is finished. Begin enters this state first and starts the area after that. The clips
 * run beside the timing: Update never touches them, and each one starts the next through its end
 * callback.
 */
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Game.Staff.States;

/// <summary>Working in a room under the bar, going through the clips of the place.</summary>
public sealed class CharacterOccupiedState : CharacterBaseState
{
    private int tempIndex;
    private Waypoint? currentPoint;
    private Character? currentCharacter;

    public override void EnterState(Character character)
    {
        tempIndex = 0;
        currentPoint = character.GetCurentDefaultWaypoint();
        currentCharacter = character;
        character.ShowProgress();
        if (currentPoint?.animations is [_, ..])
        {
            PlayListedClip();
        }
        else
        {
            PlayWaypointClip(character);
        }

        Settle(character);
    }

    public override void Update(Character character)
    {
        if (character.GetCurentScenario() is not { } room)
        {
            character.ReturnToDefaultChain();
        }
        else if (Work(character, room.GetDuration()))
        {
            room.FinishedArea(character);
        }
    }

    public void OnAnimationEnd()
    {
        tempIndex++;
        PlayListedClip();
    }

    internal static void Begin(Character character)
    {
        character.TransitionToState(character.OccupiedState);
        character.StartArea();
    }

    private void PlayListedClip()
    {
        if (currentPoint.IsAlive() && currentPoint.ListedClip(tempIndex) is { } clip)
        {
            // The callback belongs to this one playback, so every clip that ends asks for its
            // successor, and the chain stops when ListedClip gives null.
            currentCharacter?.ChangeAnimation(clip)?.OnEnd = OnAnimationEnd;
        }
    }
}
