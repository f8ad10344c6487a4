namespace BillableHours.Game.Progression.Services;

/// <summary>What an advertising service reports. The texts name the placement or, for a failure, the error.</summary>
public sealed class RewardedVideoEvents
{
    public Signal Opened { get; } = new();

    public Signal<string> Clicked { get; } = new();

    public Signal Closed { get; } = new();

    public Signal<bool> AvailabilityChanged { get; } = new();

    public Signal Started { get; } = new();

    public Signal Ended { get; } = new();

    public Signal<string> Rewarded { get; } = new();

    public Signal<string> ShowFailed { get; } = new();
}
