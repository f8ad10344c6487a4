/*
 * Checks the pay for time away, from the popup that offers it to the cash that arrives. The tests
 * drive an opened office: ComeBackAfter simulates the absence, PopUp.moneyToMake holds the sum on
 * offer, and a button or the cross decides how often it is paid. The plain sum is also credited by
 * itself after a delay of between 0.45 and 1 second, so the tests act on either side of that
 * moment. Cash read before the credit needs the sum added to it, cash read after it already holds
 * the sum.
 */
using BillableHours.Content.Sounds;
using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.Reports;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Tests.Game.Progression.OfflineEarnings;

public sealed class OfflineEarningsTests : IDisposable
{
    private const double TwoHours = 7200;

    private readonly GameDriver game = OfficeDriving.Open();

    private static OfflinePopupManager PopUp => OfflinePopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Continue", 1, false)]
    [InlineData("Continue", 1, true)]
    [InlineData("Double", 2, false)]
    [InlineData("Double", 2, true)]
    [InlineData("Triple", 3, false)]
    [InlineData("Triple", 3, true)]
    public void Time_away_is_paid_once_doubled_or_tripled(string button, int times, bool killedInFlight)
    {
        // Of 25 gems one tripling leaves 15; a second charge from the double tap below would leave
        // 5.
        game.GiveGems(25);
        game.ComeBackAfter(TwoHours);
        var expected = game.Cash() + (times * PopUp.moneyToMake);
        Assert.True(PopUp.moneyToMake >= 500);

        // One hour is paid, at 14.2 to 18 times the office's hourly income.
        var income = LevelCoordinator.Instance.GetHourlyIncome();
        Assert.InRange(PopUp.moneyToMake, MathF.Floor(14.2f * income), MathF.Ceiling(18 * income));

        // Sooner than the delayed credit.
        game.Run(0.45f);
        game.DoubleTap(game.Widget("OfflineEarnings/" + button));
        if (times == 2)
        {
            game.WatchVideo();
        }

        Assert.Equal(times > 1, SoundManager.Instance.Node.Get<AudioSource>().Clip == SoundEffects.Money);
        game.AssertCashSettlesAt(expected, killedInFlight);
        Assert.Equal(times == 3 ? 15 : 25, UserProfile.current.gems);
        Assert.False(PopUp.continueButtonRect.ActiveInHierarchy);
        if (!killedInFlight)
        {
            var notices = WagesController.Instance.Node.FindAll<Label>().Select(label => label.Text);
            Assert.Contains("EARNED: +" + Numbers.Grouped(times * PopUp.moneyToMake), notices);
        }
    }

    /// <summary>
    /// At 0.45 seconds the plain sum is still to come, at 1 second it is already in the cash.
    /// Closing with the cross must end at the same total in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(1)]
    public void The_cross_pays_once_and_the_counter_shows_it_at_once(float seconds)
    {
        game.ComeBackAfter(TwoHours);
        var expected = game.Cash() + PopUp.moneyToMake;
        game.Run(seconds);

        game.Tap("OfflineEarnings/Cross");

        // Read before the flight time is run: the label has to show the final sum ahead of the
        // landing.
        Assert.Equal("$" + Numbers.Grouped(expected), game.Find<MoneyDisplay>().moneyLabel.Text);
        game.Run(AnimationsManager.FlightSeconds + 0.5f);
        Assert.Equal(expected, game.Cash(), tolerance: 0.1f);
    }

    [Fact]
    public void A_debug_build_pretends_an_absence_on_every_visit_but_the_tutorials()
    {
        using var debug = OfficeDriving.Open(withTutorial: true, machine: new SimulatedMachine { IsDebugBuild = true });
        debug.FinishTutorial();
        Assert.Equal(0, PopUp.moneyToMake);

        // Zero seconds away still read as 17 hours, so the absence is made up by the debug build
        // and not measured.
        debug.ComeBackAfter(0);
        Assert.StartsWith("You've been away for 17 hours", PopUp.summaryAwayTitleLabel.Text);
    }

    [Fact]
    public void Tripling_needs_ten_gems()
    {
        game.GiveGems(9);
        game.ComeBackAfter(TwoHours);
        game.Run(1);
        // By now the plain sum is credited, which is why tripling later adds two more sums to this
        // value and not three.
        var cash = game.Cash();
        Assert.True(game.Widget("OfflineEarnings/BackgroundTouchPanel").Get<CanvasGroup>().Alpha > 0.5f);

        game.Press("Triple");

        Assert.Equal((cash, 9), (game.Cash(), UserProfile.current.gems));
        Assert.True(game.CanReach(PopUp.continueButtonRect));

        Assert.Equal(CustomizationManager.Instance.inactiveButtonColor, PopUp.TripleButton.Image.Color);
        // The ninth gem plus one reaches the price while the popup is open, so the button has to
        // follow the gem count without being opened anew.
        game.GiveGems(1);
        Assert.Equal(CustomizationManager.Instance.activeButtonColor, PopUp.TripleButton.Image.Color);
        game.Press("Triple");
        game.AssertCashSettlesAt(cash + (2 * PopUp.moneyToMake), killedInFlight: false);
        Assert.Equal(0, UserProfile.current.gems);
    }

    [Fact]
    public void Closing_the_game_the_moment_it_opens_keeps_the_pay()
    {
        game.ComeBackAfter(TwoHours);
        var expected = game.Cash() + PopUp.moneyToMake;

        // Leaves again before the first credit is due. The sum must arrive once, neither lost with
        // the popup nor added a second time.
        game.ComeBackAfter(0);

        game.AssertCashSettlesAt(expected, killedInFlight: false);
    }
}
