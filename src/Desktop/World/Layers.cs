namespace BillableHours.Desktop.World;

/// <summary>
/// The parts of a picture: what looks the same in every frame, what does not, and what is see-through but looks the same
/// in every frame, and so is kept as it shows over the rest.
/// </summary>
[Flags]
internal enum Layers
{
    Still = 1,
    Moving = 2,
    Over = 4,
    Both = Still | Moving | Over,
}
