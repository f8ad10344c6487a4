namespace BillableHours.Engine.Navigation;

/// <summary>Ground to walk on. Floors that touch or overlap join up; where they overlap, the later one's area holds.</summary>
public sealed class NavFloor : NavShape
{
    /// <summary>The bit that an agent's area mask must have.</summary>
    public int Area { get; init; } = 1;
}
