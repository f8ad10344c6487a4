/*
 * Checks the offers paid for by watching a video: the boost, the skipped night and the investor. A
 * test opens an offer, taps its Watch button and lets WatchVideo play the SponsorBreak to its end,
 * then looks at cash, clock or boost. While the video runs, game time stands still and input is
 * blocked. Watch is often tapped twice, since a second tap must neither start another video nor
 * pay again. State lives in the user profile and the scene, and several tests restart the game to
 * see which part of it survives.
 */
using System.Globalization;
using BillableHours.Content.Screens.Offers;
using BillableHours.Content.Sounds;
using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Progression.Boost;
using BillableHours.Game.Progression.Offers;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Tests.Game.Progression;

public sealed class VideoOfferTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    private static float BoostLeft => UserProfile.current.boostSecondsLeft;

    private static EarningsMultiplierPopupManager Boost => EarningsMultiplierPopupManager.Instance;

    /// <summary>
    /// Looked up on each use and not kept, so it follows a reload of the scene.
    /// </summary>
    private SponsorBreak Videos => game.Find<SponsorBreak>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_stops_the_clock_and_takes_all_input()
    {
        game.Press("BoostButton");
        var button = game.Widget("Boost/Watch").Get<WatchVideoButton>();
        Assert.Equal((false, true), (button.loadingIndicator.Active, button.videoImage.Active));
        game.Tap("Boost/Watch");
        game.Step();
        var time = DigitalClock.Instance.RawTime;
        // Stops half a second before the end: the countdown rounds up and still reads 1, and the
        // bar is nearly full.
        game.Run(SponsorBreak.Seconds - 0.5f);

        Assert.Equal((time, "Reward in 1"), (DigitalClock.Instance.RawTime, Videos.Countdown.Text));
        Assert.InRange(Videos.Progress.Value, 0.85f, 0.95f);
        Assert.False(game.CanReach(game.Widget("Boost/Cross")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_waits_for_a_video_and_comes_back_only_if_it_is_on(bool musicOn)
    {
        var music = game.Stage.Scenes.FindAll<AudioSource>().Single(source => source.Clip == LoungeMusic.Clip);
        // Set before the video, whose end has to consult this setting instead of simply resuming
        // the music.
        UserProfile.current.musicOn = musicOn;
        game.Press("BoostButton");
        game.Tap("Boost/Watch");
        Assert.False(music.IsPlaying);

        game.WatchVideo();
        Assert.Equal(musicOn, music.IsPlaying);
    }

    [Theory]
    [InlineData("unavailable")]
    [InlineData("failed")]
    [InlineData("closed early")]
    [InlineData("reloaded")]
    public void A_video_that_is_not_seen_out_pays_nothing_and_time_runs_on(string fate)
    {
        (Videos.HasSponsors, Videos.FailsToShow) = (fate != "unavailable", fate == "failed");
        game.Press("BoostButton");
        game.Press("Boost/Watch");
        if (fate == "closed early")
        {
            game.Tap("CloseEarly");
        }
        else if (fate == "reloaded")
        {
            // A pause of 601 seconds is long enough to make the game reload, which has to take the
            // running video with it.
            game.PauseFor(601);
        }

        Assert.Equal((1, false), (game.Stage.TimeScale, Videos.Curtain.Active));
        // Runs for a further full video length, so that a countdown left behind would have had
        // time to pay.
        game.RunUntilOffice().Run(SponsorBreak.Seconds);
        // The value of a profile that has no boost.
        Assert.Equal(-1, BoostLeft);
    }

    [Fact]
    public void Boosts_stack_double_the_pay_and_outlast_a_restart()
    {
        game.Press("BoostButton");
        // Each video adds 900 seconds. Five come to just under 4500, which is 74 minutes and some
        // seconds and so reads 1h 14m.
        foreach (var shown in new[] { "14m 59s", "29m 59s", "44m 59s", "59m 59s", "1h 14m" })
        {
            game.DoubleTap(game.Widget("Boost/Watch"));
            game.WatchVideo();
            game.Step();
            Assert.Equal(shown, Boost.boostSecondsLeftMainScreen.Text);
        }

        var cash = game.Cash();
        game.ComeBackAfter(100, killed: true);
        // Just under 4500 less the 100 seconds away leaves just under 4400.
        Assert.InRange(BoostLeft, 4350, 4400);
        // 100 seconds are too short an absence for offline pay, so the cash must not move.
        Assert.Equal(cash, game.Cash());
        Assert.True(Boost.mainScreenTimeBackImg.ActiveInHierarchy);

        // Without the time server nothing is taken off for the time away, so what comes back is what was last saved.
        game.Run(90);
        var left = BoostLeft;
        game.Machine.TimeServer.IsReachable = false;
        game.ComeBackAfter(0, killed: true);
        // The last save may be up to 60 seconds older than the kill, and an older save holds more
        // boost. The result can therefore exceed the value just read, but not fall below it.
        Assert.InRange(BoostLeft, left, left + 60);
    }

    /// <summary>
    /// Fractions are cut off, so 59.5 reads 59s. The half second also keeps the frame that is
    /// stepped from carrying the value over the limit under test.
    /// </summary>
    [Theory]
    [InlineData(3600.5f, "1h 00m")]
    [InlineData(3599.5f, "59m 59s")]
    [InlineData(60.5f, "1m 00s")]
    [InlineData(59.5f, "59s")]
    public void A_boost_shows_hours_and_minutes_from_an_hour_and_seconds_below_a_minute(float secondsLeft, string shown)
    {
        UserProfile.current.boostSecondsLeft = secondsLeft;
        game.Step();

        Assert.Equal((shown, shown), (Boost.boostSecondsLeft.Text, Boost.boostSecondsLeftMainScreen.Text));
    }

    /// <summary>
    /// The 9.5 seconds set below run out either in 10 seconds of play or in a pause of 400. The
    /// pause is too short to bring offline pay.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(400, 0)]
    public void A_boost_runs_out_in_play_or_in_a_pause(double paused, float played)
    {
        var (income, perHour) = (game.Find<MoneyDisplay>().possitiveLabel, LevelCoordinator.Instance.hourlyIncome);
        Assert.Equal(
            ("0s", false, "+" + Numbers.Grouped(perHour)), (Boost.boostSecondsLeft.Text, Boost.mainScreenTimeBackImg.Active, income.Text));
        game.Press("BoostButton");
        game.DoubleTap(game.Widget("Boost/Watch"));
        game.WatchVideo();
        // The label doubles as soon as the reward is in, while perHour still holds the plain
        // income read before.
        Assert.Equal("+" + Numbers.Grouped(2 * perHour), income.Text);
        UserProfile.current.boostSecondsLeft = 9.5f;
        game.Step();
        Assert.Equal("9s", Boost.boostSecondsLeft.Text);

        game.PauseFor(paused);
        game.Run(played);

        Assert.Equal(
            ("0s", false, "+" + Numbers.Grouped(perHour)), (Boost.boostSecondsLeft.Text, Boost.mainScreenTimeBackImg.Active, income.Text));
        // The saved profile must have run out too, or a restart would bring the boost back.
        Assert.True(game.Machine.Stored<UserProfile>(UserProfileManager.path).boostSecondsLeft <= 0);
    }

    [Fact]
    public void The_night_is_on_offer_from_ten_to_six_and_skipping_it_pays_one_hour()
    {
        // Ten at night is included and six in the morning is not. The hour 3 comes last to leave
        // the offer in view for the press that follows.
        foreach (var (hour, isOffered) in new[] { (21, false), (22, true), (5, true), (6, false), (3, true) })
        {
            DigitalClock.Instance.JumpTo(hour, 0);
            game.Run(1);
            Assert.Equal(isOffered, game.IsOfferInView(SideOfferSlot.SkipNight));
        }

        game.Press("SkipNightOffer");
        // One o'clock is within the offered hours, so it is the open popup that keeps the offer
        // away.
        DigitalClock.Instance.JumpTo(1, 0);
        game.Run(1);
        Assert.False(game.IsOfferInView(SideOfferSlot.SkipNight));

        var cash = game.Cash();
        game.DoubleTap(game.Widget("SkipNight/Watch"));
        game.WatchVideo();

        game.AssertCashSettlesAt(cash + LevelCoordinator.Instance.hourlyIncome, killedInFlight: false);
        // RawTime counts minutes, so the clock stands between 7:49 and 8:00. That is past the end
        // of the night, and the offer has no reason to return.
        Assert.InRange(DigitalClock.Instance.RawTime, (7 * 60) + 49, 8 * 60);
        Assert.False(game.IsOfferInView(SideOfferSlot.SkipNight));
        Assert.False(game.IsOpen<SkipNightPopUpManager>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_investor_comes_back_after_a_refusal_and_pays_once(bool killedInFlight)
    {
        MeetInvestor();
        game.Tap("Investor/Decline");
        MeetInvestor();
        DigitalClock.Instance.JumpTo(12, 0);
        game.Step();
        // Read at the second meeting, since the sum belongs to the offer now open.
        var expected = game.Cash() + InvestorPopupManager.Instance.MoneyValue;

        game.DoubleTap(game.Widget("Investor/Watch"));
        game.WatchVideo();

        game.AssertCashSettlesAt(expected, killedInFlight);
        Assert.False(game.IsOpen<InvestorPopupManager>());
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(540, 800)]
    public void Side_offers_are_wholly_out_of_view_or_wholly_in_it_and_clear_of_every_other_button(int width, int height)
    {
        game.Stage.Screen.Resize(width, height);
        game.Step();
        var buttons = game.Widget("MainCanvas").FindAll<Button>().Where(button => button.IsRunning).Select(button => button.Node).ToList();
        var offers = buttons.FindAll(button => button.Name.EndsWith("Offer", StringComparison.Ordinal));
        Assert.All(offers, offer => Assert.True(offer.Rect.ScreenFrame.Min.X > width));

        // Moves the offers into view together, so they are also tested against one another.
        offers.ForEach(offer => offer.LocalPosition = offer.LocalPosition with { X = SideOfferPopUp.InViewX });
        // Assert.All passes on an empty list, so without this line the test could succeed with no
        // offers found.
        Assert.NotEmpty(offers);
        Assert.All(offers, offer =>
        {
            var frame = offer.Rect.ScreenFrame;
            Assert.True(frame.Max.X <= width);
            // Two frames overlap when each one's minimum lies below the other's maximum on both
            // axes; touching edges do not count. The offer is in the list itself, so exactly one
            // match, the offer, means that it is clear of the rest.
            Assert.Equal([offer], buttons.Where(other => other.Rect.ScreenFrame is var (min, max)
                && Vector2.LessThanAll(min, frame.Max) && Vector2.LessThanAll(frame.Min, max)));
        });
    }

    /// <summary>
    /// Waits for the offer and opens it. It must still be absent after 34 seconds and present after
    /// 52, counted from the call, so a refusal has to start the wait anew.
    /// </summary>
    private void MeetInvestor()
    {
        game.Run(34);
        Assert.False(game.IsOfferInView(SideOfferSlot.Investor));
        game.Run(18);
        game.Press("InvestorOffer");
        var (sum, shown) = (InvestorPopupManager.Instance.MoneyValue, InvestorPopupManager.Instance.moneylabel.Text);
        Assert.True(sum >= 400);
        Assert.Matches("^[0-9]+$", shown);
        // The label shows whole units without sign or grouping, hence the tolerance of half a
        // unit.
        Assert.Equal(sum, float.Parse(shown, CultureInfo.InvariantCulture), tolerance: 0.5f);
    }
}
