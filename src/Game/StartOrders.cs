namespace BillableHours.Game;

/// <summary>Who starts when. Everything not named here starts at 0, in scene order.</summary>
public static class StartOrders
{
    /// <summary>The office opens last, once everything that it spawns into or reports to is ready and listening.</summary>
    public const int Office = 100;
}
