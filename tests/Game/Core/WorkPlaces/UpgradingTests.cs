/*
 * Checks what buying a level costs and brings, and how an open work place reckons its income. Each
 * test furnishes a "Suite" or uses "Power", buys through TryIncreaseLevel with the position of an
 * item among the place's bonus holders, and then compares cash, bonuses and the stored record.
 * Levels count from 0, and -1 means that none is bought. Starting levels are set on the items
 * themselves, while bought ones must come back from the record when the office loads again.
 */
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.WorkPlaces;

public sealed class UpgradingTests
{
    [Fact]
    public void A_linked_bonus_counts_once_for_each_beneficiary_both_when_bought_and_when_loaded()
    {
        using var game = Open(root =>
        {
            var (lamp, desk, shelf) =
                (Item("lamp", ItemBonus.Money(10)), Item("desk", ItemBonus.Money(3)), Item("shelf", ItemBonus.Money(1)));
            // The links are set before the rooms are placed, and they appear on the lamp's holder
            // as the positions 1 and 2.
            lamp.benefitiants.AddRange([desk, shelf]);
            root.With(Place("Suite", rooms: [RoomOf(lamp), RoomOf(desk), RoomOf(shelf)]));
        });
        var cash = game.Cash();

        // Buys both levels of the lamp and the first of the desk; the shelf stays unbought.
        Assert.All([0, 0, 1], position => Assert.True(game.WorkPlace("Suite").TryIncreaseLevel(position)));
        Assert.Equal(cash - (3 * Price), game.Cash());
        AssertUpgraded(game.WorkPlace("Suite"));

        // Furnish builds the items at -1 again, so everything checked next has to come from the
        // record.
        game.ComeBackAfter(0, killed: true);
        AssertUpgraded(game.WorkPlace("Suite"));
        var levels = game.WorkPlace("Suite").bonusesHolders[0].upgradableItem.Node.Children;
        // Only the look of the highest bought level is shown, not those below it.
        Assert.Equal([false, true], levels.Select(level => level.Child("Look").Active));

        static void AssertUpgraded(ClickableSector suite)
        {
            // The lamp's two levels give 20. The desk holds 20 + 3 = 23, and the total of 43 is
            // twice the lamp's 20 plus the desk's 3. Three of the six levels are bought, hence
            // 0.5.
            Assert.Equal(43, suite.GetHourlyIncome());
            Assert.Equal([ItemBonus.Money(23)], suite.bonusesHolders[1].GetCurrentBonuses());
            Assert.Equal([1, 2], suite.bonusesHolders[0].linkedHoldersIds);
            Assert.Equal(0.5f, suite.percentage);
        }
    }

    [Fact]
    public void A_linked_duration_shortens_only_a_duration_that_the_item_has_of_its_own()
    {
        using var game = Open(root =>
        {
            var (clock, desk, shelf) = (
                Item("clock", new(ItemBonusType.Duration, -2), level: 0),
                Item("desk", new(ItemBonusType.Duration, 10), level: 0),
                Item("shelf", ItemBonus.Money(1), level: 0));
            clock.benefitiants.AddRange([desk, shelf]);
            root.With(Place("Suite", rooms: [RoomOf(clock), RoomOf(desk), RoomOf(shelf)]));
        });

        // The desk's 10 less 2 gives 8. The shelf has no duration, so it stays at 0 and does not
        // fall to -2. The clock itself is skipped.
        Assert.Equal([8f, 0f], game.WorkPlace("Suite").bonusesHolders.Skip(1).Select(holder => holder.GetDuration()));
    }

    [Fact]
    public void No_save_holds_the_payment_without_the_level()
    {
        using var game = Open();
        var (cash, firstSave) = (game.Cash(), new GameData());
        // Reads the store at the very moment the change of money is announced, so both the payment
        // and the level must have been written by then.
        MoneyManager.Instance.MoneyChangedAction.Subscribe(MoneyManager.Instance, () => firstSave = game.StoredRecord());

        game.WorkPlace("Power").TryIncreaseLevel(0);

        Assert.Equal((cash - Price, 0), (firstSave.totalmoney.value, firstSave.GetUpgradableLevel("generator")));
    }

    [Fact]
    public void Energy_is_taken_up_to_the_capacity_and_more_comes_from_the_technical_room()
    {
        using var game = Open(root => root.With(Place("Suite", rooms: RoomOf(Item("heater", ItemBonus.Money(1), energy: 5)))));
        var suite = game.WorkPlace("Suite");

        // The capacity is 10 and a heater level takes 5. The label reads 10/15 after a single
        // heater level, so 5 was in use before it. That level fills the capacity, the second is
        // refused, and the generator's 5 more make room for it.
        Assert.True(suite.TryIncreaseLevel(0));
        Assert.False(suite.TryIncreaseLevel(0));
        Assert.True(game.WorkPlace("Power").TryIncreaseLevel(0));
        Assert.Equal("10/15", game.Find<MoneyDisplay>().energyLabel.Text);
        Assert.True(suite.TryIncreaseLevel(0));
        Assert.Equal(15, game.StoredRecord().totalEnergy.value);
    }

    [Theory]
    [InlineData(-1, -1, 500, false)]
    [InlineData(1, -1, 500, false)]
    [InlineData(0, 1, 500, false)]
    [InlineData(0, -1, 99, false)]
    [InlineData(0, 0, 100, true)]
    public void Only_a_level_that_exists_and_can_be_paid_is_bought(int position, int level, float cash, bool isBought)
    {
        // With one item of two levels, 0 is the only valid position and 1 the top level. Cash of
        // exactly 100 is enough, and 99 is not.
        using var game = Open(root => root.With(Place("Suite", rooms: RoomOf(Item("desk", ItemBonus.Money(1), level: level)))));
        game.SetCash(cash);

        Assert.Equal(isBought, game.WorkPlace("Suite").TryIncreaseLevel(position));
        // A refusal leaves the record without a level, so -1 is expected even where the item was
        // built at level 1. The only purchase spends its whole 100, hence the cash of 0.
        Assert.Equal(isBought ? (0, level + 1) : (cash, -1), (game.Cash(), game.StoredRecord().GetUpgradableLevel("desk")));
    }

    [Theory]
    [InlineData(CharacterType.Lawyer, 100, true, 110, 40)]
    [InlineData(CharacterType.Lawyer, 100, false, 0, 0)]
    [InlineData(CharacterType.Lawyer, 100, true, 150, 0, ItemBonusType.Energy)]
    [InlineData(CharacterType.Receptionist, 20.5, true, -10, 30)]
    [InlineData(CharacterType.None, 21.5, false, 22, 0)]
    public void Income_is_the_money_benefit_less_wages(
        CharacterType staff, float benefit, bool isStaffed, float income, float wages, ItemBonusType wageKind = ItemBonusType.Money)
    {
        using var game = Open(root => root.With(Place("Suite", benefits: [ItemBonus.Money(benefit)], staff: staff)));
        if (isStaffed)
        {
            // The mapper's link is what makes the place staffed. A lawyer's place without it earns
            // nothing, while one that needs no staff still earns.
            CharMapper.Instance.LinkCharacterAtIndex("Suite", 1, 0);
            // Only the lawyer rows draw on this link: 100 + 50 - 40 = 110, where the second money
            // bonus of 10 and the hygiene are left out. A wage in energy costs no money, which
            // gives 150.
            GameData.current.lawyersLinks.Add(new CharSpecificLink
            {
                linkedId = "Suite",
                wage = new(wageKind, 40),
                bonuses = [new(ItemBonusType.Hygiene, 20), ItemBonus.Money(50), ItemBonus.Money(10)],
            });
        }

        // The benefit is rounded with halves going to the even number: 20.5 becomes 20, and less
        // the receptionist's wage of 30 gives -10, while 21.5 becomes 22.
        Assert.Equal((income, wages), (game.WorkPlace("Suite").GetHourlyIncome(), game.WorkPlace("Suite").totalWages));
    }
}
