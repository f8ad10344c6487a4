/*
 * Checks the view, the developer keys, the hourly pay and the return to a saved office in the full
 * first office. The game is opened in a field and closed in Dispose, and since xunit makes an
 * instance for each test, none sees another's progress. Managers are reached through their static
 * instances, which have to be read again after a restart.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Tests.Game.Core.Office;

/// <summary>The real first office, played with the pointer.</summary>
public sealed class FirstOfficeTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_view_pans_and_zooms_and_the_day_plan_opens_and_closes()
    {
        var (camera, middle) = (CameraController.Instance.mobileCamera, game.Stage.Screen.Size / 2);
        var (target, zoom) = (camera.Target, camera.Zoom);
        game.Drag(middle, middle + new Vector2(120, 0));
        // The lower bound shows that the view moved, the upper one that it did not jump away.
        Assert.InRange(Vector3.Distance(target, camera.Target), 1, 10);
        game.Post(PointerAction.Wheel, middle, 2);
        game.Run(1);
        Assert.True(camera.Zoom < zoom);

        game.Tap("DayPlan/OpenButton");
        // Gives the panel time to finish opening, as the wait after the second tap does for
        // closing.
        game.Run(0.6f);
        var table = game.Widget("TableView");
        game.Tap("DayPlan/Cross");
        game.Run(0.6f);
        Assert.False(table.ActiveInHierarchy);
    }

    [Fact]
    public void Only_a_debug_build_has_the_developer_keys_and_reset_starts_the_office_over()
    {
        // Looked at before the debug game is opened, while the plain build's office is the only
        // one there is.
        Assert.False(Assert.Single(LevelCoordinator.Instance.debugObjects).Active);
        using var debug = OfficeDriving.Open(machine: new SimulatedMachine { IsDebugBuild = true });
        var cash = debug.Cash();

        debug.Widget("DeveloperControls/Money").Get<Button>().OnPointerClick();
        // The money key pays 300 hours of income. Cash was read before it, so the same value after
        // the reset shows that the gain is gone.
        Assert.Equal(cash + (300 * LevelCoordinator.Instance.hourlyIncome), debug.Cash());
        debug.Widget("DeveloperControls/Reset").Get<Button>().OnPointerClick();
        debug.RunUntilOffice();
        Assert.Equal(cash, debug.Cash());
    }

    [Fact]
    public void The_hour_s_pay_is_shown_and_stored_at_once()
    {
        // Worked out before time runs. The first full hour falls between 33 and 34 s, so the run
        // below contains exactly one payment.
        var cash = game.Cash() + LevelCoordinator.Instance.hourlyIncome;
        game.Run(34);

        Assert.Equal("$" + Numbers.Grouped(cash), game.Find<MoneyDisplay>().moneyLabel.Text);
        Assert.Equal(cash, game.StoredRecord().totalmoney.value);
    }

    [Fact]
    public void After_closing_and_starting_again_everything_is_as_it_was_left()
    {
        // Enough for the upgrade and a room, which together with the hiring below leave three
        // kinds of change to be restored.
        game.SetCash(100_000);
        Assert.True(game.WorkPlace(CharacterType.Lawyer).TryIncreaseLevel(0));
        var forSale = LevelCoordinator.Instance.sectors.Where(sector => sector.IsRunning && !sector.IsOpened);
        // The query runs only here, after the upgrade has been paid for. Taking the longest build
        // makes it likeliest to be unfinished at closing, so that its percentage is compared too.
        // If no room can be bought, the result is null and the assertion fails.
        Assert.True(forSale.Where(sector => MoneyManager.Instance.CanBuy(sector.upgradableInfo.price))
            .MaxBy(sector => sector.durationInSeconds)?.TryToOpen());
        game.WorkPlace(CharacterType.Receptionist).OnHire();
        var (cash, state) = (game.Cash(), State());

        // No time passes while away, so the cash must come back exactly.
        game.ComeBackAfter(0);

        Assert.Equal(state, State());
        Assert.Equal(cash, game.Cash());

        // Reads the static instances at each call, so the second call describes the restarted
        // game. Sectors are compared in list order.
        static string[] State() =>
        [
            $"{MoneyManager.Instance.GetCurrenEnergyValue()} {LevelCoordinator.Instance.hourlyIncome}",
            $"{CharacterSpawner.Instance.allStaffCharacters.Count}",
            .. LevelCoordinator.Instance.sectors.Select(
                sector => $"{sector.Node} {sector.sectorType} {sector.percentage} {sector.IsRunning}"),
        ];
    }
}
