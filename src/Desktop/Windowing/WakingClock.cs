namespace BillableHours.Desktop.Windowing;

/// <summary>The wall clock. It notices afterwards that the machine has slept, and tells the game as if it had known before.</summary>
public sealed class WakingClock(TimeProvider wall) : TimeProvider
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    private DateTimeOffset? lastFrame;
    private DateTimeOffset? heldAt;

    public override TimeZoneInfo LocalTimeZone => wall.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => heldAt ?? wall.GetUtcNow();

    /// <summary>Before each frame: a long gap since the last one becomes a pause at that frame and a resume now.</summary>
    public void CatchUp(Stage stage)
    {
        var now = wall.GetUtcNow();
        if (now - lastFrame > ShortestSleep && !stage.IsPaused)
        {
            heldAt = lastFrame;
            stage.SetPaused(true);
            heldAt = null;
            stage.SetPaused(false);
        }

        lastFrame = now;
    }
}
