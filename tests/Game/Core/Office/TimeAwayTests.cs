/*
 * Measures how time away is credited to builds, pay and boosts. The constructor starts a long
 * build in the Annex, and SecondsBuilt serves as a stopwatch: expected values are the time away
 * plus about one second. Tests leave the game by pausing it, by restarting it or by moving to
 * another office, while the machine's clock is moved by hand. A pause of up to 600 seconds is
 * settled in place, whereas a longer one sends the game through the loading screen, so those tests
 * must wait for the office before they read anything.
 */
using System.Globalization;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Loading;
using BillableHours.Game.Core.WorkPlaces;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.Office;

public sealed class TimeAwayTests : IDisposable
{
    // The loading screen takes a few seconds, which count as time away.
    private const float Slack = 6;

    // An hour ahead of universal time, two in summer, from the last Sunday of March to the last of October.
    private static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone(
        "Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Five hours behind universal time and without summer time, so six hours from Summer's winter
    /// time.
    /// </summary>
    private static readonly TimeZoneInfo West = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    /// <summary>
    /// The build takes 5000 seconds, more than the largest total expected below, 2000 plus three
    /// times Slack, so it is still under way whenever it is read.
    /// </summary>
    private readonly GameDriver game = Open(root => root.With(Earning(1000), Place("Annex", buildSeconds: 5000)));

    public TimeAwayTests() => game.WorkPlace("Annex").TryToOpen();

    /// <summary>
    /// Looked up on each read and not kept, because many tests reload the office between two
    /// readings.
    /// </summary>
    private float SecondsBuilt => game.WorkPlace("Annex").currentDuration;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pay starts above ten seconds: 10 seconds pay nothing, 11 pay at least 49. The bounds follow
    /// a rate of 4.5 to about 5.28 a second, so 300 seconds give 1350 to 1584. The build is
    /// credited even for pauses too short to be paid, and a negative pause counts as zero for both.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(11, 49, 59)]
    [InlineData(300, 1350, 1584)]
    [InlineData(600, 2700, 3167)]
    [InlineData(-400, 0, 0)]
    public void A_short_pause_is_settled_on_the_spot(float seconds, float leastPay, float mostPay)
    {
        var cash = game.Cash();
        game.PauseFor(seconds);

        Assert.InRange(game.Cash() - cash, leastPay, mostPay);
        Assert.Equal(1 + Math.Max(seconds, 0), SecondsBuilt, tolerance: 0.1);
    }

    /// <summary>
    /// Local time misleads in each row. In October, 02:58 summer time plus 300 seconds reads 02:03,
    /// which looks like 55 minutes backwards; going from Summer to West in winter takes six hours
    /// off the reading. The elapsed time must still come out as 30 or 300 seconds.
    /// </summary>
    [Theory]
    [InlineData("2030-03-31T00:59:45Z", "summer", "summer", 30)]
    [InlineData("2030-10-27T00:58:00Z", "summer", "summer", 300)]
    [InlineData("2030-03-05T09:00:00Z", "summer", "west", 300)]
    [InlineData("2030-03-05T09:00:00Z", "west", "summer", 30)]
    public void A_pause_across_a_change_of_summer_time_or_of_zone_is_as_long_as_it_was(
        string pausedAt, string zone, string zoneAfter, float seconds)
    {
        var (clock, cash) = (game.Machine.Clock, game.Cash());
        (clock.Now, clock.Zone) = (DateTimeOffset.Parse(pausedAt, CultureInfo.InvariantCulture), ZoneOf(zone));
        // Paused and resumed by hand, so that the zone can change in between.
        game.Stage.SetPaused(true);
        clock.Zone = ZoneOf(zoneAfter);
        clock.Advance(seconds);
        game.Stage.SetPaused(false);
        game.Step();

        // Still being in the office shows that the shift was not mistaken for a long absence,
        // which would have brought up the loading screen.
        Assert.Equal("Maple Street", game.Stage.Scenes.Active.Name);
        Assert.Equal(1 + seconds, SecondsBuilt, tolerance: 0.1);
        // The same rate as for a plain pause: 16.2 x 1000 / 3600 is 4.5 a second, so 30 seconds
        // pay 135 to about 158.
        Assert.InRange(game.Cash() - cash, seconds * 1000 * 16.2f / 3600, seconds * 1000 * 19f / 3600);

        static TimeZoneInfo ZoneOf(string name) => name == "summer" ? Summer : West;
    }

    /// <summary>
    /// Covers short and long frames, since an error made in each frame would add up over 900
    /// seconds of play.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(0.07f)]
    [InlineData(1 / 4f)]
    public void The_last_visit_keeps_pace_with_play_so_a_restart_pays_no_absence(float frameSeconds)
    {
        game.FrameSeconds = frameSeconds;
        game.Run(900);
        GameManager.Instance?.Save();
        Assert.Equal(game.Machine.Clock.Now.UtcDateTime, game.StoredRecord().lastVisitDay, TimeSpan.FromSeconds(1));

        // Had the stored visit lagged behind play, this restart would credit the lag as absence
        // and push the build past 901 plus Slack.
        game.ComeBackAfter(0);
        Assert.InRange(SecondsBuilt, 901, 901 + Slack);
    }

    /// <summary>
    /// Cash is noted before a restart and two changes of office, and must be unchanged after them.
    /// One game hour of play then adds exactly one hourly income, so a payment on opening would
    /// show up in either comparison.
    /// </summary>
    [Fact]
    public void Opening_the_office_again_pays_no_hour_but_still_begins_the_day()
    {
        var cash = game.Cash();
        game.ComeBackAfter(0);
        var profile = Singles.Require<UserProfileManager>();
        profile.LoadScene(1);
        game.RunUntilOffice();
        profile.LoadScene(0);
        game.RunUntilOffice();

        Assert.Equal(cash, game.Cash());
        Assert.True(DigitalClock.Instance.IsInCurrentEvent(TimeEventType.Arriving));
        game.Run(DigitalClock.SecondsPerGameHour);
        Assert.Equal(cash + LevelCoordinator.Instance.hourlyIncome, game.Cash());
    }

    /// <summary>
    /// 500 seconds are settled in play and 100 at the restart, about 600 in all. Counting the pause
    /// again would give about 1100.
    /// </summary>
    [Fact]
    public void A_settled_pause_is_not_counted_again_at_the_next_start()
    {
        game.PauseFor(500);
        game.ComeBackAfter(100);

        Assert.InRange(SecondsBuilt, 600, 601 + Slack);
    }

    [Fact]
    public void A_long_pause_reloads_the_game_and_counts_once_by_network_time()
    {
        var profile = UserProfile.current;
        // One second over the longest pause that is settled on the spot, so the game goes back to
        // the loading screen.
        game.PauseFor(601);
        Assert.Equal(LoadingSceneStart.SceneName, game.Stage.Scenes.Active.Name);
        game.RunUntilOffice();

        // Counting the pause both on resuming and on loading would give at least 1202.
        Assert.InRange(SecondsBuilt, 601, 602 + Slack);
        // The reload keeps the profile object and its one manager; a second manager would mean
        // that the loading scene had added another.
        Assert.Same(profile, UserProfile.current);
        Assert.Single(game.Stage.Scenes.FindAll<UserProfileManager>());
    }

    /// <summary>
    /// A boost of 900 less 300 seconds leaves 600. One that is outlasted, 1000 seconds against 900,
    /// ends at -1 and not at -100. With the clock set back 9000 seconds, neither the boost nor the
    /// build changes.
    /// </summary>
    [Theory]
    [InlineData(-9000, -1, -1)]
    [InlineData(-9000, 900, 900)]
    [InlineData(300, 900, 600)]
    [InlineData(1000, 900, -1)]
    public void Time_away_uses_up_the_boost_and_never_runs_backwards(float seconds, float boost, float boostLeft)
    {
        UserProfile.current.boostSecondsLeft = boost;
        // Saved before the restart, which reads the boost back from the store.
        Singles.Require<UserProfileManager>().Save();
        game.ComeBackAfter(seconds);

        Assert.Equal(boostLeft, game.StoredProfile().boostSecondsLeft, Slack);
        Assert.Equal(1 + Math.Max(seconds, 0), SecondsBuilt, Slack);
        Assert.Equal(ClickableSector.ClickableSectorType.InProgress, game.WorkPlace("Annex").sectorType);
    }

    [Fact]
    public void Time_spent_in_another_office_counts_for_builds_but_not_against_the_boost()
    {
        var profile = Singles.Require<UserProfileManager>();
        profile.LoadScene(1);
        game.RunUntilOffice().Machine.Clock.Advance(2000);
        // Added after the 2000 seconds have passed, so returning must leave all 900; charging the
        // boost for the whole time since the first office was left would use it up.
        profile.AddFifteenMinutesBoost();

        profile.LoadScene(0);
        game.RunUntilOffice();
        Assert.Equal(2001, SecondsBuilt, Slack);
        Assert.Equal(900, UserProfile.current.boostSecondsLeft, Slack);

        // 700 seconds are too long to settle on the spot, so the office has to load again. This
        // absence does count against the boost: 900 - 700 = 200.
        game.PauseFor(700);
        game.RunUntilOffice();
        Assert.Equal(200, UserProfile.current.boostSecondsLeft, Slack);
    }

    /// <summary>
    /// The pause falls after the time is synced but before the office opens. The two restarts that
    /// follow must not add the 2000 seconds again, and Slack is allowed three times, for the first
    /// start and both restarts.
    /// </summary>
    [Fact]
    public void A_pause_on_the_loading_screen_is_counted_once_at_the_next_start()
    {
        game.Restart();
        game.RunUntil(() => Singles.Require<UserProfileManager>().isSyncedCorrectly);
        game.PauseFor(2000);
        game.RunUntilOffice();

        game.ComeBackAfter(0);
        game.ComeBackAfter(0);

        Assert.InRange(SecondsBuilt, 2000, 2000 + (3 * Slack));
    }

    [Fact]
    public void Without_a_network_the_player_is_told_and_the_time_away_waits_for_the_next_start()
    {
        game.Machine.TimeServer.IsReachable = false;
        game.ComeBackAfter(1000);
        Assert.True(LevelCoordinator.Instance.offlineLabel.Active);
        game.Run(4.1f);
        Assert.False(LevelCoordinator.Instance.offlineLabel.Active);
        // None of the 1000 seconds is credited yet; only the play since the start shows.
        Assert.InRange(SecondsBuilt, 1, Slack);

        game.Machine.TimeServer.IsReachable = true;
        // No further time passes here, so the 1000 seconds credited now are those held back at the
        // offline start.
        game.ComeBackAfter(0);
        Assert.InRange(SecondsBuilt, 1000, 1000 + (3 * Slack));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    [InlineData("5", true)]
    public void An_unreadable_pause_time_counts_as_missing(string stored, bool isAheadOfUniversalTime = false)
    {
        // In a zone ahead of universal time, the calendar's first hour read as local time lies before its beginning.
        if (isAheadOfUniversalTime)
        {
            game.Machine.Clock.Zone = Summer;
        }

        // Pausing comes first and the stored time is replaced afterwards, so that resuming reads
        // the test's value and not the one written by the pause.
        game.Stage.SetPaused(true);
        game.Stage.Preferences.Set(LevelCoordinator.PauseTimeKey, stored);
        game.Machine.Clock.Advance(300);
        game.Stage.SetPaused(false);
        game.Step();

        // With no usable pause time the 300 seconds are dropped, and the bad value must not stay
        // behind to be read at a later resume.
        Assert.InRange(SecondsBuilt, 1, 2);
        Assert.NotEqual(stored, game.Stage.Preferences.Get(LevelCoordinator.PauseTimeKey));
    }
}
