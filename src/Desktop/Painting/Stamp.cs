namespace BillableHours.Desktop.Painting;

/// <summary>A picture in the atlas.</summary>
/// <param name="Source">Where it lies in the texture; the minimum is its bottom left corner.</param>
/// <param name="Pixels">What it covers, in pixels from its own origin, y up.</param>
internal readonly record struct Stamp(Frame Source, Frame Pixels);
