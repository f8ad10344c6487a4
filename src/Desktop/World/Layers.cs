namespace BillableHours.Desktop.World;

/// <summary>The parts of a picture: what looks the same in every frame, and what does not.</summary>
[Flags]
internal enum Layers
{
    Still = 1,
    Moving = 2,
    Both = Still | Moving,
}
