namespace BillableHours.Content.Modelling;

/// <summary>The measures that furniture and people agree on, in metres.</summary>
public static class Fit
{
    public const float FigureHeight = 1.65f;
    public const float FigureRadius = 0.28f;
    public const float SeatHeight = 0.38f;
    public const float DeskHeight = 0.68f;
    public const float CounterHeight = 0.78f;
}
