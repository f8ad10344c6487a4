using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Progression.Services;

/// <summary>Connects the game to its four outside services, and trades rewards for watched videos.</summary>
public sealed partial class AdManager : Component, IUpdatable
{
    private Action<bool>? _recipientMethod;
    private Node? recipient;
    private bool isShowingVideo;

    public static AdManager Instance => Singles.Require<AdManager>();

    public required IRewardedVideoService Videos { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required ISocialService Social { get; init; }

    public required string AdvertisingKey { private get; init; }

    public required string AttributionKey { private get; init; }

    /// <summary>Stops time and music for a video and calls back when it has earned its reward. With no video, nothing happens.</summary>
    public void TryToShowRewardedVideo(Action<bool> onComplete)
    {
        _recipientMethod = onComplete;
        recipient = (onComplete.Target as Component)?.Node ?? Stage.Scenes.Active.Root;
        if (!Videos.IsVideoAvailable)
        {
            return;
        }

        Singles.Find<SoundManager>()?.PauseMusic();
        Stage.TimeScale = 0;
        isShowingVideo = true;
        Videos.ShowVideo();
    }

    /// <summary>Does nothing: the game shows no advertisement that the player has not asked for.</summary>
    public void TryToShowInterstitial()
    {
    }

    public void Update(float deltaTime)
    {
        if (recipient.IsAlive())
        {
            return;
        }

        // Nobody is left to take a reward, and the callback would keep the requester's whole scene in memory.
        (_recipientMethod, recipient) = (null, null);
        if (isShowingVideo)
        {
            Videos.StopVideo();
            Resume();
        }
    }

    protected override void Awake()
    {
        if (!Singles.KeepFirstAcrossScenes(this))
        {
            return;
        }

        Stage.PauseChanged.Subscribe(this, OnApplicationPause);
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
        }
        else
        {
            Social.Initialize(InitCallback, isGameShown => Stage.TimeScale = isGameShown ? 1 : 0);
        }
    }

    protected override void Start()
    {
        Analytics.Initialize();
        Videos.Initialize(AdvertisingKey);
        Videos.Initialize(AdvertisingKey, AdUnit.RewardedVideo);
        SubscribeTo(Videos.Events);
        ConnectAttribution();
    }

    private void InitCallback()
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
        }
        else
        {
            Log.Info("The social service failed to initialise.");
        }
    }

    private void OnApplicationPause(bool isPaused)
    {
        Videos.OnApplicationPause(isPaused);
        if (!isPaused)
        {
            ConnectAttribution();
        }
    }

    private void ConnectAttribution() => Attribution.GetInstance(AttributionKey).Connect();
}
