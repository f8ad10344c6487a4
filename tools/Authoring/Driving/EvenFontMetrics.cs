namespace BillableHours.Authoring.Driving;

/// <summary>Letters of one width, close to the real font's average.</summary>
public sealed class EvenFontMetrics : IFontMetrics
{
    public float Advance(char letter, FontWeight weight) => 0.5f;
}
