namespace BillableHours.Game;

/// <summary>What differs from one build or publisher to the next.</summary>
public sealed record BuildSettings
{
    /// <summary>The settings that the running game was started with.</summary>
    public static BuildSettings Current
    {
        get => Stage.Current.State<BuildSettings>();
        set => Stage.Current.ReplaceState(value);
    }

    public string TimeServer { get; init; } = "pool.ntp.org";

    public string AdvertisingKey { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string ApplicationId { get; init; } = "";

    /// <summary>Followed by <see cref="ApplicationId"/>, this is the game's page in the store.</summary>
    public string StoreAddress { get; init; } = "market://details?id=";

    public string ContactAddress { get; init; } = "";
}
