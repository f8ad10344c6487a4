/*
 * Follows a work place from its sign to its opening: payment, the running build, its saves, the
 * sign's countdown and the order in which a row offers its places. Most tests open an office with
 * an "Annex" that earns 70 an hour, call TryToOpen and let time pass, either by running frames or
 * by coming back after time away. Tests that come back look the work place up again by name,
 * because the earlier node belongs to the scene that was left. What must survive is read from the
 * stored record or from the reloaded office.
 */
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.WorkPlaces;
using static BillableHours.Game.Core.WorkPlaces.ClickableSector.ClickableSectorType;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.WorkPlaces;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_build_is_paid_once_and_its_end_brings_its_income(float seconds)
    {
        using var game = OpenWithAnnex(seconds);
        var annex = game.WorkPlace("Annex");
        // One short of the price, so the first attempt must be refused.
        game.SetCash(OpeningPrice - 1);
        Assert.False(annex.TryToOpen());

        game.SetCash(3 * OpeningPrice);
        Assert.True(annex.TryToOpen());
        // Refused although 2000 is left, so a second tap cannot pay twice, whether the build is
        // running or already over.
        Assert.False(annex.TryToOpen());
        game.RunUntil(() => annex.IsOpened, within: seconds);

        Assert.False(annex.TryToOpen());
        // Power gives only energy, so the whole income of 70 is the annex's.
        Assert.Equal((2 * OpeningPrice, 70), (game.Cash(), LevelCoordinator.Instance.hourlyIncome));
        // An opened place is stored at level 0, and an open time of -1 goes with no build running.
        Assert.Equal((0, -1), (game.StoredRecord().GetUpgradableLevel("Annex"), game.StoredRecord().GetOpenTime("Annex")));
        Assert.Equal((true, false), (annex.openedContainer?.Active, annex.closedObject?.Node.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_work_place_that_is_no_shell_can_be_tapped_while_it_is_built_and_once_it_is_open(bool isShell)
    {
        using var game = Open(root => root.With(Place("Annex", 4, isShell: isShell)));
        var annex = game.WorkPlace("Annex");
        game.SetCash(OpeningPrice);

        Assert.True(annex.TryToOpen());
        // A shell loses its collider as soon as the build starts, not only when it ends.
        Assert.Equal(!isShell, annex.Node.Get<BoxCollider>().Enabled);
        game.RunUntil(() => annex.IsOpened, within: 4);
        Assert.Equal(!isShell, annex.Node.Get<BoxCollider>().Enabled);
    }

    [Fact]
    public void A_build_runs_on_while_the_game_is_closed()
    {
        using var game = OpenWithAnnex(3600);
        Assert.Equal((true, false), PlusesAndBar(game));
        Assert.Equal("Annex", game.WorkPlace("Annex").closedObject?.titleLabel1.Text);
        game.WorkPlace("Annex").TryToOpen();
        game.Step();
        // The first frame already shows two seconds less than the full time, 3598 of 3600; the
        // countdown test has the same step from 102 to 100.
        Assert.Equal("00:59:58", game.WorkPlace("Annex").closedObject?.progressLabel.Text);
        Assert.Equal((false, true), PlusesAndBar(game));

        // Saved as it starts and then once a minute, before the first hour of the day pays and saves.
        game.Run(20);
        // Twenty seconds in, the record still holds the value saved at the start, because the next
        // save is not yet due.
        Assert.Equal(1, game.StoredRecord().GetOpenTime("Annex"));
        game.Run(80);
        Assert.InRange(game.StoredRecord().GetOpenTime("Annex"), 50, 101);
        // The bar grows by the X scale of its pivot, which is the share built: about 100 of 3600
        // seconds.
        Assert.InRange(game.WorkPlace("Annex").closedObject!.progressBar.pivotPoint.LocalScale.X, 100 / 3600f, 102 / 3600f);
        game.ComeBackAfter(200);
        var annex = game.WorkPlace("Annex");
        Assert.Equal(InProgress, annex.sectorType);
        // 100 seconds played and 200 away; the upper bound leaves room for the seconds spent
        // loading.
        Assert.InRange(annex.currentDuration, 300, 310);
        Assert.Equal((false, true), (annex.openedContainer?.Active, annex.closedObject?.Node.Active));
        Assert.Equal((false, true), PlusesAndBar(game));

        // The 300 seconds so far and 3300 more make the full 3600, so the build must be over once
        // the office has loaded.
        game.ComeBackAfter(3300, killed: true);
        Assert.Equal(70, LevelCoordinator.Instance.hourlyIncome);
        Assert.Equal(0, game.StoredRecord().GetUpgradableLevel("Annex"));
    }

    [Theory]
    [InlineData(102, "00:01:40")]
    [InlineData(36_002, "10:00:00")]
    public void The_sign_shows_the_time_left_from_the_first_frame(float seconds, string shown)
    {
        using var game = OpenWithAnnex(seconds);
        game.WorkPlace("Annex").TryToOpen();
        game.Step();

        Assert.Equal(shown, game.WorkPlace("Annex").closedObject?.progressLabel.Text);
    }

    // The second leaves more than a hundred minutes to build after the time away.
    [Theory]
    [InlineData(600, 100)]
    [InlineData(7200, 1170)]
    public void A_resumed_build_is_saved_at_once_so_that_a_crash_then_keeps_the_time_away(float seconds, double away)
    {
        // 7200 less 1170 leaves 6030 seconds, or 100.5 minutes.
        using var game = OpenWithAnnex(seconds);
        game.WorkPlace("Annex").TryToOpen();
        game.ComeBackAfter(away, killed: true);
        // One frame is all the resumed build gets in which to save itself.
        game.Step();

        // No time passes here, so the duration can only come from the record. Had the first return
        // not been saved, it would start near 0 again.
        game.ComeBackAfter(0, killed: true);
        Assert.InRange(game.WorkPlace("Annex").currentDuration, away, away + 10);
    }

    [Fact]
    public void No_save_holds_the_payment_without_the_build()
    {
        using var game = OpenWithAnnex(600);
        game.WorkPlace("Annex").TryToOpen();
        // No frame runs between the payment and the kill, so TryToOpen itself must have stored the
        // build.
        game.ComeBackAfter(0, killed: true);

        Assert.Equal(InProgress, game.WorkPlace("Annex").sectorType);
    }

    [Fact]
    public void A_debug_build_builds_two_hundred_times_as_fast()
    {
        using var game = OpenWithAnnex(3600, new SimulatedMachine { IsDebugBuild = true });
        game.WorkPlace("Annex").TryToOpen();
        // 3600 seconds at 200 times the speed take 18, which lies between the 17.5 run here and
        // the 18.5 reached below.
        game.Run(17.5f);
        Assert.False(game.WorkPlace("Annex").IsOpened);
        game.Run(1);
        Assert.True(game.WorkPlace("Annex").IsOpened);
    }

    // In the patterns, O is open and $ is for sale; + is shown and - is hidden.
    [Theory]
    [InlineData("OO$$", "+++-")]
    [InlineData("OOOO", "++++")]
    [InlineData("O$$$", "++--")]
    [InlineData("$$$$", "++--")]
    public void A_row_shows_what_is_open_and_the_next_to_buy(string states, string shown)
    {
        // Open places show together with the first one for sale, and at least two show: "OO$$"
        // shows three, while "$$$$" shows two with none open.
        using var game = OpenWithRow(states);

        Assert.Equal(shown, Shown(game.Find<ClickableSectorsGroup>()));
    }

    [Fact]
    public void The_end_of_a_build_offers_the_next_in_the_row()
    {
        using var game = OpenWithRow("O$$$");
        game.WorkPlace("1").TryToOpen();
        // A place under construction does not count as open, so the third stays hidden until the
        // five seconds are over.
        Assert.Equal("++--", Shown(game.Find<ClickableSectorsGroup>()));
        game.Run(5);
        Assert.Equal("+++-", Shown(game.Find<ClickableSectorsGroup>()));
    }

    private static GameDriver OpenWithAnnex(float seconds, SimulatedMachine? machine = null) =>
        Open(root => root.With(Place("Annex", seconds, [ItemBonus.Money(70)])), machine);

    /// <summary>
    /// Places are named by their position, so "1" is the second in the row. Those for sale take 5
    /// seconds to build.
    /// </summary>
    private static GameDriver OpenWithRow(string states) => Open(root => root.AddChild("Row")
        .With(new ClickableSectorsGroup())
        .With(states.Select((state, index) => Place($"{index}", state == 'O' ? null : 5))));

    // Whether the sign's plus marks that offer it for sale show, and whether its progress bar does.
    private static (bool, bool) PlusesAndBar(GameDriver game) =>
        game.WorkPlace("Annex").closedObject is { } sign
            ? (sign.plusLine1.Active && sign.plusLine2.Active, sign.progressBar.Node.Active)
            : default;

    private static string Shown(ClickableSectorsGroup row) =>
        string.Concat(row.Node.Children.Select(place => place.Active ? '+' : '-'));
}
