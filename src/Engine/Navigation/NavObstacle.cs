namespace BillableHours.Engine.Navigation;

/// <summary>Something to walk round, at its true size.</summary>
public sealed class NavObstacle : NavShape
{
    /// <summary>Has a backrest at its -Z side, so whoever sits in it steps in and out by the front or the sides.</summary>
    public bool IsSeat { get; init; }
}
