using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Standing at a meeting point. The meeting drives the figure.</summary>
public sealed class CharacterMeetingIdleState : CharacterBaseState
{
    public override void EnterState(Character character)
    {
        character.DisableNavigationAgent();
        character.ChangeAnimation(character.idleClip);
        character.TurnToWaypoint();
    }
}
