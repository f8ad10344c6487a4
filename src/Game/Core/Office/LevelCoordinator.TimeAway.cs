using System.Globalization;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Progression.Boost;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Game.Core.Office;

// Time away: by the network's clock between visits, and by the device's across a pause. It is never negative.
public sealed partial class LevelCoordinator
{
    public const string PauseTimeKey = "sysString";

    private const float OfflineNoticeSeconds = 4;
    private const double LongestUnpaidPause = 10;
    private const double LongestPause = 600;
    private const float LeastPauseRate = 16.2f;
    private const float MostPauseRate = 19;

    // A record that has only been played without a network counts up from the year 1, and never gets this far.
    private static readonly DateTime EarliestVisit = DateTime.MinValue.AddYears(2);

    private bool isSaved;

    // The zone's offset from universal time when the pause time was stored.
    private TimeSpan? pauseOffset;

    /// <summary>Says that there was no network time, so the time away is not paid.</summary>
    public required Node offlineLabel { get; init; }

    /// <summary>The length of the last pause.</summary>
    public double offlineSecondsPassed { get; private set; }

    private static DateTimeOffset currentDate => Stage.Platform.Clock.GetLocalNow();

    public void ResetOfflineSecconds() => offlineSecondsPassed = 0;

    /// <summary>Stores the local date and time. The offset is kept aside, so that the pause is measured in universal time.</summary>
    public void SaveCurrentTime()
    {
        var now = currentDate;
        pauseOffset = now.Offset;
        Stage.Preferences.Set(PauseTimeKey, now.DateTime.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public void ReadSeconds()
    {
        if (ReadPauseTime() is { } pausedAt)
        {
            offlineSecondsPassed = Math.Max((Stage.Platform.Clock.GetUtcNow() - pausedAt).TotalSeconds, 0);
            if (offlineSecondsPassed > LongestPause)
            {
                UserProfileManager.Instance?.ReloadGame();
            }
            else
            {
                SettlePause((float)offlineSecondsPassed);
            }
        }

        SaveCurrentTime();
        isSaved = false;
    }

    // A local time means an instant only with its offset, which a change of zone or of summer time moves.
    private DateTimeOffset? ReadPauseTime()
    {
        if (!long.TryParse(Stage.Preferences.Get(PauseTimeKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            || ticks > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        var offset = pauseOffset ?? Stage.Platform.Clock.LocalTimeZone.GetUtcOffset(new DateTime(ticks));
        var universal = ticks - offset.Ticks;
        return universal >= 0 && universal <= DateTime.MaxValue.Ticks ? new DateTimeOffset(universal, TimeSpan.Zero) : null;
    }

    private static void AdvanceLastVisit(double seconds) => GameData.current.lastVisitDay += TimeSpan.FromSeconds(seconds);

    private static void UseUpBoost(double secondsAway)
    {
        // After a move the time away was spent in another office, which has counted the boost down already.
        if (UserProfileManager.Instance is { HasMoved: false } profile && UserProfile.current.boostSecondsLeft > 0)
        {
            profile.DeductBoostSeconds(secondsAway);
            profile.Save();
        }
    }

    /// <summary>The seconds since the last visit. This visit takes its place, so they are handed out only once.</summary>
    private double TakeSecondsAway()
    {
        if (UserProfileManager.Instance is not { } profile)
        {
            return 0;
        }

        if (!profile.isSyncedCorrectly)
        {
            offlineLabel.Active = true;
            offlineLabel.After(OfflineNoticeSeconds, () => offlineLabel.Active = false);
            return 0;
        }

        // Now, rather than when the answer came: the seconds of loading since then are time away too.
        var (lastVisit, now) = (GameData.current.lastVisitDay, profile.NetworkNow);
        GameData.current.lastVisitDay = now;
        GameManager.Instance?.Save();
        return lastVisit > EarliestVisit ? Math.Max((now - lastVisit).TotalSeconds, 0) : 0;
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveCurrentTime();
            GameManager.Instance?.Save();
            isSaved = true;
        }
        else if (isSaved)
        {
            ReadSeconds();
        }
    }

    private void SettlePause(float seconds)
    {
        // First, so that whichever save holds the pay also says that these seconds are settled.
        AdvanceLastVisit(seconds);
        if (seconds > LongestUnpaidPause)
        {
            var rate = Stage.Random.Range(LeastPauseRate, MostPauseRate);
            MoneyManager.Instance.Earned(ItemBonus.Money(hourlyIncome * rate * (seconds / Numbers.SecondsPerHour)));
        }

        Singles.Find<ExpeditionPopUpManager>()?.DeductOfflineSeconds(seconds);
        Singles.Find<EarningsMultiplierPopupManager>()?.DeductOfflineSeconds(seconds);
        foreach (var sector in _sectors)
        {
            sector.TimePassed(seconds);
        }
    }
}
