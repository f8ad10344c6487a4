namespace BillableHours.Engine.Input;

/// <summary>Something the mouse or a finger did, at a point of the <see cref="Screen"/>.</summary>
/// <param name="Action">What it did.</param>
/// <param name="Position">Where, in screen units.</param>
/// <param name="Amount">Notches away from the player for the wheel; how many times wider the fingers got for a pinch.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Amount = 0);
