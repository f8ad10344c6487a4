namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>One fading sine wave of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its strength when the note is struck.</param>
/// <param name="HalfLife">The seconds in which it loses half its strength.</param>
public readonly record struct Overtone(double Ratio, double Level, double HalfLife);
