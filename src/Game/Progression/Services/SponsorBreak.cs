namespace BillableHours.Game.Progression.Services;

/// <summary>The desktop's rewarded video: a few seconds of animated advertisement inside the window, over everything else.</summary>
public sealed class SponsorBreak : Component, IRewardedVideoService, IUpdatable
{
    public const float Seconds = 5;

    private const string Placement = "SponsorBreak";

    private Node? playing;
    private float watched;
    private int shownSecond;
    private int next;
    private bool isInitialized;
    private bool isHeld;

    /// <summary>Covers the window and takes all input while an advertisement plays.</summary>
    public required Node Curtain { get; init; }

    /// <summary>The widget that the advertisement plays in.</summary>
    public required Node Picture { get; init; }

    public required IReadOnlyList<Template> Advertisements { get; init; }

    public required Label Countdown { get; init; }

    public required Slider Progress { get; init; }

    public RewardedVideoEvents Events { get; } = new();

    /// <summary>Switch it off to see the game as it is when the service has nothing to show.</summary>
    public bool HasSponsors
    {
        get;
        set
        {
            field = value;
            Events.AvailabilityChanged.Raise(IsVideoAvailable);
        }
    } = true;

    /// <summary>Switch it on to have every showing fail.</summary>
    public bool FailsToShow { get; set; }

    public bool IsPlaying => playing is not null;

    public bool IsVideoAvailable => isInitialized && HasSponsors && !IsPlaying;

    public void Initialize(string applicationKey, params IReadOnlyList<AdUnit> units) =>
        isInitialized |= units.Contains(AdUnit.RewardedVideo);

    public void ShowVideo()
    {
        if (FailsToShow || !IsVideoAvailable)
        {
            Events.ShowFailed.Raise("No advertisement could be shown.");
            return;
        }

        Curtain.Active = true;
        Stage.Input.IgnoreDoubleClick();
        playing = Advertisements[next++ % Advertisements.Count].Copy(Picture);
        watched = 0;
        ShowTimeLeft();
        Events.Opened.Raise();
        Events.AvailabilityChanged.Raise(false);
        Events.Started.Raise();
    }

    public void StopVideo()
    {
        if (playing is not null)
        {
            playing.Destroy();
            playing = null;
            Curtain.Active = false;
            Events.Closed.Raise();
            Events.AvailabilityChanged.Raise(IsVideoAvailable);
        }
    }

    public void OnApplicationPause(bool isPaused) => isHeld = isPaused;

    public void Update(float deltaTime)
    {
        if (!IsPlaying || isHeld)
        {
            return;
        }

        watched += Stage.UnscaledDeltaTime;
        ShowTimeLeft();
        if (watched >= Seconds)
        {
            Events.Rewarded.Raise(Placement);
            Events.Ended.Raise();
            StopVideo();
        }
    }

    private void ShowTimeLeft()
    {
        Progress.Value = watched / Seconds;
        var second = (int)MathF.Ceiling(Seconds - watched);
        if (second != shownSecond)
        {
            shownSecond = second;
            Countdown.Text = $"Reward in {second}";
        }
    }
}
