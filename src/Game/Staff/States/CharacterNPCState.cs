using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.States;

/// <summary>Seated for good, as a receptionist is. The seat drives the figure.</summary>
public sealed class CharacterNPCState : CharacterBaseState
{
    public override void EnterState(Character character) => character.ShowObjects(character.GetCurentDefaultWaypoint()?.objectNames);
}
