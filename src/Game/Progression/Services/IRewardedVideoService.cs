namespace BillableHours.Game.Progression.Services;

/// <summary>Shows advertisements in return for rewards. It raises its events on the game's thread.</summary>
public interface IRewardedVideoService
{
    RewardedVideoEvents Events { get; }

    bool IsVideoAvailable { get; }

    void Initialize(string applicationKey, params IReadOnlyList<AdUnit> units);

    void ShowVideo();

    /// <summary>Closes a running video without a reward.</summary>
    void StopVideo();

    void OnApplicationPause(bool isPaused);
}
