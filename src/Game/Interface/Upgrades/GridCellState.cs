namespace BillableHours.Game.Interface.Upgrades;

/// <summary>What the player can do about an item.</summary>
public enum GridCellState
{
    Locked,
    CanUnlock,
    NotEnoughToUpdate,
    Updatable,
    MaxedOut,
}
