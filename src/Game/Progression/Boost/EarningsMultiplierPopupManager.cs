/*
 * Counts down the earnings boost held in UserProfile.current.boostSecondsLeft, which counts as
 * running while it is above zero. A video adds time, Update takes off each frame's share, and
 * DeductOfflineSeconds takes off a longer absence in one step. The hourly income is recalculated
 * when time is added and when it runs out, so both ends of the boost take effect at once.
 */
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Game.Progression.Boost;

/// <summary>Sells a quarter of an hour of doubled earnings for a video, and counts the boost down.</summary>
public sealed class EarningsMultiplierPopupManager : PopUpContoller, IUpdatable
{
    /// <summary>
    /// Neither -1 is a value the countdown shows, so the first comparison with each field finds a
    /// change.
    /// </summary>
    private int oldMinutes = -1;
    private int shownSeconds = -1;

    public static EarningsMultiplierPopupManager Instance => Singles.Require<EarningsMultiplierPopupManager>();

    public required Label boostSecondsLeft { get; init; }

    public required Label boostSecondsLeftMainScreen { get; init; }

    public required Node mainScreenTimeLabelObj { get; init; }

    public required Node mainScreenTimeBackImg { get; init; }

    private static bool IsBoosted => UserProfile.current.boostSecondsLeft > 0;

    public override void OnShowPopUp() => PresentWithSound();

    public override void OnClosePopUp() => HideWithSound();

    public void OnWatchAd() => AdManager.Instance.TryToShowRewardedVideo(AddReward);

    public void AddReward(bool success)
    {
        UserProfileManager.Instance?.AddFifteenMinutesBoost();
        LevelCoordinator.Instance.RecalculateHourlyIncome();
    }

    public void DeductOfflineSeconds(double offlineSeconds)
    {
        // Without a running boost there is nothing to end, so the save and recalculation in
        // EndIfRunOut are skipped.
        if (IsBoosted)
        {
            UserProfileManager.Instance?.DeductBoostSeconds(offlineSeconds);
            EndIfRunOut();
        }
    }

    public void Update(float deltaTime)
    {
        if (!IsBoosted)
        {
            return;
        }

        ShowTimer(true);
        // Stores the lowered time and drops the fraction for display: 59.7 shows as 59.
        var seconds = (int)(UserProfile.current.boostSecondsLeft -= deltaTime);
        var minutes = TimeSpan.FromSeconds(seconds).Minutes;
        // Saves about once a minute instead of every frame: the step from 840 to 839 seconds turns
        // minute 14 into 13 and saves.
        if (minutes != oldMinutes)
        {
            oldMinutes = minutes;
            UserProfileManager.Instance?.Save();
        }

        ShowTimeLeft(seconds);
        EndIfRunOut();
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }

    protected override void Start()
    {
        ShowTimeLeft(0);
        ShowTimer(false);
    }

    /// <summary>
    /// The first match wins: 4500 seconds give "1h 15m", 900 give "15m 00s" and 42 give "42s".
    /// </summary>
    private static string Describe(TimeSpan left) => left switch
    {
        { TotalHours: >= 1 } => $"{(int)left.TotalHours}h {left.Minutes:00}m",
        { TotalMinutes: >= 1 } => $"{left.Minutes}m {left.Seconds:00}s",
        _ => $"{left.Seconds}s",
    };

    private void EndIfRunOut()
    {
        // Runs once per boost from Update, which returns early on the next frame because the time
        // is used up.
        if (!IsBoosted)
        {
            ShowTimeLeft(0);
            UserProfileManager.Instance?.Save();
            LevelCoordinator.Instance.RecalculateHourlyIncome();
            ShowTimer(false);
        }
    }

    private void ShowTimeLeft(int seconds)
    {
        // Update calls this every frame, but the labels change only when the whole second does.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            boostSecondsLeft.Text = boostSecondsLeftMainScreen.Text = Describe(TimeSpan.FromSeconds(seconds));
        }
    }

    private void ShowTimer(bool isShown) => mainScreenTimeLabelObj.Active = mainScreenTimeBackImg.Active = isShown;
}
