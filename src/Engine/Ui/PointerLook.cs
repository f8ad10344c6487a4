namespace BillableHours.Engine.Ui;

/// <summary>How a widget is drawn to show that it answers the pointer.</summary>
internal enum PointerLook
{
    Resting,
    Hovered,
    Pressed,
}
