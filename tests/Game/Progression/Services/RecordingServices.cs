/*
 * Lets AdManager run without real services: calls go as short texts into one shared list, so a
 * test can compare their order across services. The social callbacks are kept as properties for a
 * test to invoke, and the video events are raised through Events.
 */
using BillableHours.Game.Progression.Services;

namespace BillableHours.Tests.Game.Progression.Services;

/// <summary>All four outside services, noting each call. A test raises their events by hand.</summary>
internal sealed class RecordingServices : IRewardedVideoService, IAnalyticsService, IAttributionService, IAttributionInstance, ISocialService
{
    public List<string> Calls { get; } = [];

    public RewardedVideoEvents Events { get; } = new();

    public bool IsVideoAvailable => true;

    public bool IsInitialized { get; set; }

    /// <summary>
    /// Does nothing until the social Initialize has stored the real callback.
    /// </summary>
    public Action FinishSocialInit { get; private set; } = () => { };

    public Action<bool> ShowGame { get; private set; } = _ => { };

    /// <summary>
    /// The brackets tell a call without units, "ads ad-key []", from one with them, "ads ad-key
    /// [RewardedVideo]".
    /// </summary>
    public void Initialize(string applicationKey, params IReadOnlyList<AdUnit> units) =>
        Calls.Add($"ads {applicationKey} [{string.Join(',', units)}]");

    public void ShowVideo() => Calls.Add("show");

    public void StopVideo() => Calls.Add("stop");

    public void OnApplicationPause(bool isPaused) => Calls.Add(isPaused ? "pause" : "resume");

    public void Initialize() => Calls.Add("analytics");

    /// <summary>
    /// Returns itself as the instance, so that Connect lands in the same list.
    /// </summary>
    public IAttributionInstance GetInstance(string apiKey)
    {
        Calls.Add($"attribution {apiKey}");
        return this;
    }

    public void Connect() => Calls.Add("connect");

    /// <summary>
    /// Stores the callbacks without adding to Calls, so social start-up leaves no entry there.
    /// </summary>
    public void Initialize(Action onInitComplete, Action<bool> onHideGame) => (FinishSocialInit, ShowGame) = (onInitComplete, onHideGame);

    public void ActivateApp() => Calls.Add("activate");
}
