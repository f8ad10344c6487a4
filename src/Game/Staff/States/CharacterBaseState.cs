using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>One thing a figure can be doing. What a state sets up stays until the next one changes it.</summary>
public abstract class CharacterBaseState
{
    public abstract void EnterState(Character character);

    public virtual void Update(Character character)
    {
    }

    /// <summary>Stops at the current waypoint, turned as it asks and holding what it names.</summary>
    protected static void Settle(Character character)
    {
        character.DisableNavigationAgent();
        character.TurnToWaypoint();
        character.ShowObjects(character.GetCurentDefaultWaypoint()?.objectNames);
    }

    protected static void PlayWaypointClip(Character character) =>
        character.ChangeAnimation(character.GetCurentDefaultWaypoint()?.animationClip);

    /// <summary>Fills the bar by one more frame of work; true when the work is done.</summary>
    protected static bool Work(Character character, float duration)
    {
        character.IncreaseEllapsedTime();
        character.UpdateProgress(character.GetEllapsedTime() / duration);
        return duration <= character.GetEllapsedTime();
    }
}
