namespace BillableHours.Engine.Input;

/// <summary>The kinds of pointer event.</summary>
public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,
    Pinch,
}
