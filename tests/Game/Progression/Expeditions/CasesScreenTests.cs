/*
 * Follows legal cases through the cases screen: offered, filed for a fee, counted down, then won
 * or lost and claimed or dismissed. Most tests set fields of the saved expeditions directly,
 * redraw with UpdateCells or by opening the screen, and read the first cell, which shows the first
 * case. OpenStaffed has to come before any work with the cells, because without a receptionist
 * they stay hidden. FileAndAwaitVerdict builds on it to bring a case to a chosen verdict. Pauses,
 * restarts and kills check what time away counts for and what the save keeps.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Progression.Expeditions;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Tests.Game.Progression.Expeditions;

public sealed class CasesScreenTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    /// <summary>
    /// Read from the current save on each use, so after a restart it is the restored list. An
    /// Expedition held from before a restart no longer belongs to it.
    /// </summary>
    private static List<Expedition> Cases => GameData.current.expeditions;

    private static ExpeditionPopUpManager PopUp => ExpeditionPopUpManager.Instance;

    /// <summary>
    /// The cell of Cases[0]. When that case leaves the list, the next one moves up into this same
    /// cell.
    /// </summary>
    private static ExpeditionCell FirstCell => PopUp.ExpeditionsListViewObj.Children[0].Get<ExpeditionCell>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_receptionist_the_offers_wait_unseen()
    {
        game.Press("CasesButton");

        // The first line counts running cases out of those listed, here none of three.
        Assert.Equal("0/3\n0", PopUp.inProgressLabel.Text);
        Assert.True(PopUp.noReceptionistsView.ActiveInHierarchy);
        Assert.False(FirstCell.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_list_says_whether_more_offers_are_to_come(int lawyers, bool isFull)
    {
        // Only the number of links matters here, so blank ones stand for the lawyers.
        GameData.current.lawyersLinks.Clear();
        GameData.current.lawyersLinks.AddRange(Enumerable.Range(0, lawyers).Select(_ => new CharSpecificLink()));

        game.Press("CasesButton");

        Assert.Equal(3, Cases.Count);
        // The list is full once there are at least as many offers as lawyers. Three offers are
        // full for 0 or 3 lawyers, while a fourth lawyer leaves room for one more.
        Assert.Equal(
            ($"{lawyers}", isFull, !isFull),
            (PopUp.numberOfLawyersLabel.Text, PopUp.fullCapacityView.Active, PopUp.waitClientsView.Active));
    }

    [Fact]
    public void Filing_needs_the_whole_fee_and_takes_it_once()
    {
        Cases[0].chance = 0.4f;
        OpenStaffed();
        // One below the fee: the button is greyed and the tap must leave the case unfiled.
        game.SetCash(Cases[0].filePrice - 1);
        Assert.Equal(CustomizationManager.Instance.inactiveButtonColor, FirstCell.fileButton.Image.Color);
        game.Tap(FirstCell.fileButton);
        Assert.Equal(ExpeditionType.Default, Cases[0].type);

        // Exactly the fee, so a filing leaves 0. The double tap must still count as one filing,
        // with one of three cases running.
        game.SetCash(Cases[0].filePrice);
        Assert.Equal(CustomizationManager.Instance.activeButtonColor, FirstCell.fileButton.Image.Color);
        game.DoubleTap(FirstCell.fileButton.Node);
        Assert.Equal((0, "1/3\n0"), (game.Cash(), PopUp.inProgressLabel.Text));

        // A kill straight after filing shows that the filing itself is saved.
        game.ComeBackAfter(0, killed: true);
        Assert.Equal(ExpeditionType.InProgress, Cases[0].type);

        // A cell that has shown no offer first.
        OpenStaffed();
        // The labels ending in 2 belong to the view of a running case. The chance of 0.4 set at
        // the start has come through the save as 40%.
        Assert.Equal(
            ("40%", Cases[0].GetCaseDescription(), Cases[0].GetStyleText()),
            (FirstCell.chanceLabel2.Text, FirstCell.caseDescriptionLabel2.Text, FirstCell.caseStyleLabel2.Text));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_won_case_pays_once_or_doubled(int times, bool killedInFlight)
    {
        var won = FileAndAwaitVerdict(chance: 1);
        // Read after the fee was paid, so only the reward can change it from here.
        var cash = game.Cash();

        // The doubled reward is paid only after a video, the single one at once. A double tap on
        // either button must claim once.
        game.DoubleTap((times == 1 ? FirstCell.claimButton : FirstCell.doubleClaimButton).Node);
        if (times == 2)
        {
            game.WatchVideo();
        }

        // At once, or a second tap on the same spot would claim the case that moved up.
        Assert.Equal((false, "0/2\n0"), (FirstCell.wonPanel.Active, PopUp.inProgressLabel.Text));
        // The same sum is expected whether or not the game is killed while the money is on its
        // way.
        game.AssertCashSettlesAt(cash + (times * won.resultRewardValue), killedInFlight);
        // The two offers that are left were not touched by the second tap.
        Assert.All(Cases, each => Assert.Equal(ExpeditionType.Default, each.type));
        Assert.False(PopUp.notificationObj.Active);
    }

    [Fact]
    public void A_lost_case_pays_nothing_and_a_double_click_dismisses_only_one()
    {
        // A chance below zero cannot win, whatever is drawn.
        FileAndAwaitVerdict(chance: -1);
        var (cash, last) = (game.Cash(), Cases[2]);
        Assert.True(PopUp.notificationObj.Active);

        // Two double taps must remove two of the three cases. The first removes the lost case,
        // then the next offer moves up and is dismissed by the second, which leaves only the last.
        game.DoubleTap(FirstCell.lostButton.Node);
        game.Run(0.5f);
        game.DoubleTap(FirstCell.dissmissButton.Node);

        Assert.Equal([last], Cases);
        Assert.Equal(cash, game.Cash());
        Assert.Single(PopUp.ExpeditionsListViewObj.Children, cell => cell.Active);

        // The dismissals survive a kill: the remaining offer is first in the restored list, known
        // by its fee.
        game.ComeBackAfter(0, killed: true);
        Assert.Equal((ExpeditionType.Default, last.filePrice), (Cases[0].type, Cases[0].filePrice));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_and_pauses_count_towards_a_verdict(bool endsInAPause)
    {
        OpenStaffed();
        (Cases[0].secondsLeft, Cases[0].totalSeconds) = (200.5f, 240);
        // Filing starts the countdown from 200.5 seconds.
        game.Tap(FirstCell.fileButton);

        // 200.5 - 125 leaves 75.5 seconds, and about a second of play brings that to 01:15 or
        // 01:14, depending on the frames in between.
        game.PauseFor(125);
        game.Run(1.1f);
        Assert.Matches(@"EVIDENCES\n01:1[45]$", FirstCell.progressLabel.Text);

        // With the screen closed, a further 100 seconds exceed the 74 or so that are left. A pause
        // and a restart must both end the case.
        game.Press("Cross");
        if (endsInAPause)
        {
            game.PauseFor(100);
        }
        else
        {
            game.ComeBackAfter(100);
        }

        Assert.True(Cases[0].IsFinished);
        Assert.True(PopUp.notificationObj.Active);
    }

    [Fact]
    public void A_running_case_keeps_its_minute_and_then_its_verdict_through_a_kill_without_a_network()
    {
        OpenStaffed();
        Cases[0].secondsLeft = 61.5f;
        game.Tap(FirstCell.fileButton);
        // Waits until the countdown has crossed from minutes into seconds.
        game.RunUntil(() => FirstCell.progressLabel.Text.EndsWith("59s", StringComparison.Ordinal), within: 3);

        // With no time server, the restored value has to come from the save alone.
        game.Machine.TimeServer.IsReachable = false;
        game.ComeBackAfter(0, killed: true);
        // The case was filed with 61.5 seconds, so a value from 59 to 60 must come from a save
        // made after the minute had passed.
        Assert.InRange(Cases[0].secondsLeft, 59, 60);

        Cases[0].secondsLeft = 0.5f;
        game.RunUntil(() => Cases[0].IsFinished, within: 2);
        // Either verdict is possible, so it is noted here and compared after the kill, which must
        // not draw it again.
        var verdict = Cases[0].type;
        game.ComeBackAfter(0, killed: true);
        Assert.Equal(verdict, Cases[0].type);
    }

    [Fact]
    public void Only_a_filed_case_runs_and_a_verdict_still_unclaimed_is_announced_at_the_next_start()
    {
        (Cases[0].secondsLeft, Cases[1].type, Cases[1].chance) = (0.5f, ExpeditionType.Won, 0f);
        // Runs well past the half second that the unfiled offer has left. Its type must stay
        // Default, because only filed cases count down.
        game.Run(3);
        Assert.Equal([ExpeditionType.Default, ExpeditionType.Won], Cases.Take(2).Select(each => each.type));

        game.ComeBackAfter(0);
        // The won case still awaits its claim, and the restart raises the notice for it.
        Assert.True(PopUp.notificationObj.Active);
    }

    [Fact]
    public void An_offer_shows_its_length_its_fee_and_its_best_reward_and_a_won_case_its_pay_once_and_twice()
    {
        OpenStaffed();
        (Cases[0].secondsLeft, Cases[0].filePrice, Cases[0].maxRewardValue) = (779.9f, 1234.5f, 23_456.4f);
        // Fields set directly appear only after a redraw. 779.9 seconds are 12.998 minutes and
        // show as 12, and the half banknote of the fee is dropped.
        PopUp.UpdateCells();
        Assert.Equal(
            ("12 minutes", "12 minutes", "File \n<sprite name=banknote_color>1,234", "<sprite name=banknote_color> 23,456"),
            (FirstCell.durationLabel.Text, FirstCell.durationLabel2.Text, FirstCell.fileLabel.Text, FirstCell.maxRewardValueLabel.Text));

        (Cases[0].type, Cases[0].resultRewardValue) = (ExpeditionType.Won, 2500.5f);
        PopUp.UpdateCells();
        // The reward is doubled before it is rounded: 2500.5 shows as 2,500, but twice that is
        // 5,001 and not 5,000.
        Assert.Equal(
            ("<sprite name=banknote_color>2,500", "<sprite name=banknote_color>5,001"),
            (FirstCell.resultRewardValueLabel.Text, FirstCell.doubleResultRewardValueLabel.Text));
    }

    /// <summary>
    /// The rows cover the edges of the colours and of the clock. 0.75 still has the third tint and
    /// 0.76 the fourth. From 60 seconds up the time reads as minutes and seconds, below that as
    /// seconds alone, with fractions cut off: 60.5 gives 01:00 and a second later 59s.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "25%", 0xE9463D, 75.5f, "01:15", "01:14")]
    [InlineData(0.5f, "50%", 0xEA7E3D, 60.5f, "01:00", "59s")]
    [InlineData(0.75f, "75%", 0xBBE05A, 9.5f, "09s", "08s")]
    [InlineData(0.76f, "76%", 0x60E758, 0.5f, "00s", "00s")]
    public void A_case_shows_its_chance_in_figures_and_colour_and_then_its_time_left(
        float chance, string percent, uint tint, float secondsLeft, string shown, string aSecondLater)
    {
        OpenStaffed();
        Cases[0].chance = chance;
        PopUp.UpdateCells();
        Assert.Equal((percent, Color.Hex(tint)), (FirstCell.chanceLabel.Text, FirstCell.chancesPanel.Color));

        (Cases[0].type, Cases[0].secondsLeft, Cases[0].totalSeconds) = (ExpeditionType.InProgress, secondsLeft, 2 * secondsLeft);
        PopUp.UpdateCells();
        // The total was set to twice the time left, so the slider stands at one half.
        Assert.Equal((Color.Hex(tint), 0.5f), (FirstCell.chancesPanel2.Color, FirstCell.slider.Value));
        Assert.EndsWith("EVIDENCES\n" + shown, FirstCell.progressLabel.Text, StringComparison.Ordinal);

        // In the last row this takes 0.5 to -0.5, which must still read 00s.
        Cases[0].secondsLeft--;
        PopUp.UpdateCells();
        Assert.EndsWith("EVIDENCES\n" + aSecondLater, FirstCell.progressLabel.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// A minute more leaves the seconds the same: 75.5 + 60 = 135.5 turns 01:15 into 02:15. A label
    /// refreshed only when its seconds change would miss this.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15", "02:15")]
    [InlineData(59.5f, "59s", "01:59")]
    public void A_countdown_shows_a_change_of_its_minute_alone(float secondsLeft, string shown, string aMinuteMore)
    {
        OpenStaffed();
        (Cases[0].type, Cases[0].secondsLeft, Cases[0].totalSeconds) = (ExpeditionType.InProgress, secondsLeft, 200);
        PopUp.UpdateCells();
        Assert.EndsWith("EVIDENCES\n" + shown, FirstCell.progressLabel.Text, StringComparison.Ordinal);

        // As when the case below, at the same second, moves up into this cell.
        Cases[0].secondsLeft += 60;
        PopUp.UpdateCells();
        Assert.EndsWith("EVIDENCES\n" + aMinuteMore, FirstCell.progressLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void New_offers_come_in_office_hours_up_to_one_for_each_lawyer()
    {
        Cases.Clear();
        // Long enough during office hours for one offer to arrive, and for no second one.
        game.Run(31);
        Assert.Single(Cases);

        // At eight in the evening the office is closed, so a longer wait than before brings
        // nothing.
        DigitalClock.Instance.JumpTo(20, 0);
        game.Run(46);
        Assert.Single(Cases);

        // Thirteen more lawyers make room for more offers, and by the time the list is opened it
        // holds thirteen.
        GameData.current.lawyersLinks.AddRange(Enumerable.Range(0, 13).Select(_ => new CharSpecificLink()));
        game.Press("InventionsButton");
        game.Press("Cross");
        OpenStaffed();
        Assert.Equal(13, PopUp.ExpeditionsListViewObj.Children.Count(cell => cell.Active));

        // A full list takes no more, not even from a client.
        game.Stage.Scenes.FindAll<MeetingLink>().First(link => link.type == MeetingLinkType.Instant).OnFirstMeetingAnimationEnd();
        // The client's greeting, which otherwise brings an offer, adds nothing to a full list.
        Assert.Equal(13, Cases.Count);
    }

    [Fact]
    public void Greeting_a_client_brings_an_offer()
    {
        Cases.Clear();
        // Calls the end of the greeting directly instead of waiting for a client to walk in.
        game.Stage.Scenes.FindAll<MeetingLink>().First(link => link.type == MeetingLinkType.Instant).OnFirstMeetingAnimationEnd();

        Assert.Single(Cases);
    }

    [Theory]
    [InlineData("CasesButton")]
    [InlineData("InventionsButton")]
    public void The_office_stops_under_the_cases_and_the_inventions_and_moves_again_once_they_close(string button)
    {
        var (camera, middle) = (CameraController.Instance.mobileCamera, game.Stage.Screen.Size / 2);
        // The wheel sets the camera zooming just before the screen opens. The zoom must then hold
        // still for a whole second, so a movement already under way is stopped too.
        game.Post(PointerAction.Wheel, middle, 3);
        game.Tap(button);
        var zoom = camera.Zoom;
        game.Run(1);
        Assert.Equal(zoom, camera.Zoom);

        game.Press("Cross");
        var target = camera.Target;
        game.Drag(middle, middle + new Vector2(120, 0));
        // The same camera follows a drag again once the screen is closed. The range asks for a
        // real but moderate move.
        Assert.InRange(Vector3.Distance(target, camera.Target), 1, 10);
    }

    /// <summary>
    /// Seats a receptionist and opens the screen. It is called again after a restart, which closes
    /// the screen.
    /// </summary>
    private void OpenStaffed()
    {
        CharMapper.Instance.LinkCharacter(game.WorkPlace(CharacterType.Receptionist).upgradableInfo.uniqueId, style: 0);
        game.Press("CasesButton");
    }

    /// <summary>
    /// Brings the first case to its verdict and leaves the screen open on it. A chance of 1 makes
    /// it won and one below zero makes it lost. The verdict falls while the screen is closed, so
    /// the notice is what tells that it is there. The returned case is the listed object itself, so
    /// its reward can be read.
    /// </summary>
    private Expedition FileAndAwaitVerdict(float chance)
    {
        OpenStaffed();
        var filed = Cases[0];
        (filed.chance, filed.secondsLeft) = (chance, 2);
        game.Tap(FirstCell.fileButton);
        game.Press("Cross");
        game.RunUntil(() => PopUp.notificationObj.Active, within: 5);
        game.Press("CasesButton");
        return filed;
    }
}
