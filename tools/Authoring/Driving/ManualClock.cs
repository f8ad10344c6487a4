namespace BillableHours.Authoring.Driving;

/// <summary>A wall clock that moves only when it is told to, in a zone that can be changed.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticksRun;

    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>Ticks of the time run forwards, as a stopwatch would count them: setting the clock back does not undo them.</summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => ticksRun;

    public void Advance(double seconds)
    {
        var step = TimeSpan.FromSeconds(seconds);
        Now += step;
        ticksRun += Math.Max(step.Ticks, 0);
    }
}
