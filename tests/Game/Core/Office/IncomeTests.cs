/*
 * Checks what an hour pays, when earnings are shown and stored, and what progress sets off: the
 * next office and the request for a review. Each test opens a small office made of a few places,
 * with a profile prepared beforehand because the game loads it on opening. Multiplier, boost and
 * office number come from that profile, income and progress from the places.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Content.Sounds;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Interface.Settings;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.Office;

public sealed class IncomeTests
{
    /// <summary>
    /// Totals of -1 and 4 pay 5, while -2 stays as it is. A running boost doubles: 100 × 1.5 × 2 =
    /// 300. With 0 seconds left there is none. A boosted loss of 100 is shown as -100 but takes
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 1, "+5", 5)]
    [InlineData(4, -1, 1, "+5", 5)]
    [InlineData(1234, -1, 1, "+1,234", 1234)]
    [InlineData(100, 900, 1.5, "+300", 300)]
    [InlineData(100, 0, 1, "+100", 100)]
    [InlineData(-2, -1, 1, "-2", -2)]
    [InlineData(-100, 900, 1, "-100", -200)]
    public void Each_hour_pays_the_income_with_multiplier_and_boost(
        float total, float boostSeconds, float multiplier, string shown, float paid)
    {
        var profile = new UserProfile { boostSecondsLeft = boostSeconds, moneyManagerMultiplier = multiplier };
        // Two rooms, so that the hour pays their sum, and one still to be bought, which pays nothing.
        using var game = Open(
            root => root.With(
                Earning(total - 1),
                Place("Fee", benefits: [ItemBonus.Money(1)]),
                Place("Shop", buildSeconds: 60, benefits: [ItemBonus.Money(1000)])),
            MachineWith(profile: profile));
        var counters = game.Find<MoneyDisplay>();

        // Single fails unless exactly one of the two labels is visible.
        Assert.Equal(shown, new[] { counters.possitiveLabel, counters.negativeLabel }.Single(label => label.IsRunning).Text);
        Assert.Equal((7000, "$7,000"), (game.Cash(), counters.moneyLabel.Text));
        // Nothing is paid in advance: the cash is unchanged after 33 s, and the first full hour
        // comes within the next second.
        game.Run(33);
        Assert.Equal(7000, game.Cash());
        game.Run(1);
        Assert.Equal(7000 + paid, game.Cash());
    }

    [Fact]
    public void Another_kind_is_credited_as_it_is_and_saved_while_money_is_multiplied_and_waits_for_its_notice()
    {
        var profile = new UserProfile { boostSecondsLeft = 900, moneyManagerMultiplier = 3 };
        using var game = Open(machine: MachineWith(profile: profile));
        var (money, counters) = (MoneyManager.Instance, game.Find<MoneyDisplay>());

        money.Earned(ItemBonus.Energy(4));
        // Energy rises from 5 to 9 by the plain 4, untouched by multiplier and boost, and is
        // already stored.
        Assert.Equal((9, 9), (money.GetCurrenEnergyValue().value, game.StoredRecord().totalEnergy.value));
        Assert.Equal(("9/10", "$7,000"), (counters.energyLabel.Text, counters.moneyLabel.Text));

        // Money without its notice, or where no wages are shown, waits for the next change to be shown and stored.
        money.Earned(ItemBonusType.Money, 100, showWageNotification: false);
        // Both sums are credited at once, times 3 and doubled by the boost: (100 + 10) × 6 = 660.
        // The store and the label still hold 7,000.
        money.Earned(ItemBonus.Money(10));
        Assert.Equal((7660, 7000, "$7,000"), (game.Cash(), game.StoredRecord().totalmoney.value, counters.moneyLabel.Text));
        // Shows and stores the cash as it stands; the 660 is not added a second time.
        money.NotifyMoneyEarnings(660);
        Assert.Equal((7660, "$7,660"), (game.StoredRecord().totalmoney.value, counters.moneyLabel.Text));
    }

    /// <summary>
    /// The first office opens the next at two quarters, the second only at three. The third row is
    /// not the newest office and the last has none after it, so full or high progress changes
    /// nothing there.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, 1, 2, 2)]
    [InlineData(0, 2, 4, 2)]
    [InlineData(1, 2, 2, 2)]
    [InlineData(1, 2, 3, 3)]
    [InlineData(2, 3, 4, 3)]
    public void Progress_in_the_newest_office_opens_the_next_if_there_is_one(int office, int opened, int quarters, int openedAfter)
    {
        var machine = MachineWith(profile: new UserProfile { currentWorld = office, numberOfOpenedWorlds = opened });
        // Must be stored before the office is opened, under the key made from that office's name.
        machine.Store(
            GameManager.KeyOf(WorldCatalog.Worlds._worlds[office].name), new GameData { upgradableItems = { ["generator"] = 1 } });
        using var game = Open(
            root => root.With(Place("Suite", rooms: RoomOf(Item("desk", default, levels: 4, level: quarters - 1)))), machine);

        // The check for a new office is made while the income is worked out again.
        LevelCoordinator.Instance.RecalculateHourlyIncome();

        Assert.Equal(openedAfter, UserProfile.current.numberOfOpenedWorlds);
        Assert.Equal(openedAfter > opened, LevelCoordinator.Instance.openedNewWorlObj.Active);
    }

    /// <summary>
    /// Levels count from zero: level 11 of 50 is 12 / 50 = 24 %, halved to 12 %, and is asked.
    /// Level 10 gives 11 % and level 12 gives 13 %, both outside. Level 0 of 4 gives 25 / 2 = 12.5
    /// %.
    /// </summary>
    [Theory]
    [InlineData(50, 10, false, false)]
    [InlineData(50, 11, false, true)]
    [InlineData(4, 0, false, true)]
    [InlineData(4, 0, true, false)]
    [InlineData(50, 12, false, false)]
    public void A_review_is_asked_for_only_from_twelve_to_below_thirteen_percent(int levels, int level, bool hasRated, bool asked)
    {
        // Halved by the power room, which has no level.
        var profile = new UserProfile { hasRated = hasRated };
        using var game = Open(
            root => root.With(Place("Suite", rooms: RoomOf(Item("desk", default, levels, level))), OfficeSounds.Build()),
            MachineWith(profile: profile));

        LevelCoordinator.Instance.CheckIfCanRate();

        Assert.Equal(asked, game.IsOpen<RateAppPopUp>());
        // Asking is itself stored as rated, so the question does not come again.
        Assert.True(game.StoredProfile().hasRated == (hasRated || asked));
    }
}
