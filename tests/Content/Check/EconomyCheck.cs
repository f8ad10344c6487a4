/*
 * Adds up the prices, bonuses and wages of each office that Inspection supplies and requires them
 * to balance. Rooms and items are first read as the office starts. Where a test needs the figures
 * for an office with everything bought, it calls Complete halfway, so what is read before and
 * after that call must not change places.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Game.Core.Economy.ItemBonusType;
using static BillableHours.Tests.Content.Check.Inspection;

namespace BillableHours.Tests.Content.Check;

/// <summary>
/// No order of purchases is a dead end. Money never runs out, because no room can cost more in wages than it brings in; and energy
/// never does, because the technical room is open from the start, asks only for money and can supply all that everything uses.
/// </summary>
public sealed class EconomyCheck
{
    private const float DearestLawyerWage = 60;
    /// <summary>
    /// A float holds every whole number up to 16,777,216; beyond that, adding 1 may change nothing.
    /// </summary>
    private const float LargestExactSum = 1 << 24;
    private const int PayingHoursPerDay = 25;

    /// <summary>From here on, a sum is written with an exponent.</summary>
    private const float LargestPlainSum = 9_999_999;

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void The_technical_room_can_always_catch_up(int office) => Of(office, check =>
    {
        var supplier = LevelCoordinator.Instance.technicalRoom.Get<ClickableSector>();
        check.Require(supplier is { IsOpened: true, Node.ActiveInHierarchy: true }, supplier, "is not open from the start");
        foreach (var level in ItemsOf(supplier).SelectMany(LevelsOf))
        {
            // If the supplier's own levels used energy, a shortage could block the very purchase
            // that ends it.
            check.Require(level.price.All(part => part.bonusType == Money), level, "costs more than money");
        }

        var demand = check.All<ItemBonusLevel>().Sum(level => level.price.SumOf(Energy))
            + check.All<UpgradableItem>().Sum(item => item.price.SumOf(Energy));
        // Measured before anything is bought: if the starting capacity covered all demand, there
        // would be no reason to upgrade this room.
        check.Require(demand > supplier.GetEnergyCapacity().value, supplier, "is never needed");
        check.Game.Complete();
        var supply = LevelCoordinator.Instance.technicalRoom.Get<ClickableSector>().GetEnergyCapacity().value;
        check.Require(
            supply >= demand, $"the technical room supplies {supply} energy at best, and everything together uses {demand}");
        check.Require(LevelCoordinator.Instance.currentPercentage == 1, "does not reach 100 % with everything bought");
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_room_pays_its_wages_whatever_is_bought_and_whoever_is_hired(int office) => Of(office, check =>
    {
        foreach (var room in check.Rooms)
        {
            var staff = room.upgradableInfo.characterType;
            var wage = staff is CharacterType.None or CharacterType.Lawyer
                ? 0
                : CustomizationManager.Instance.GetWageForCharacterType(staff);
            // Lawyers have a wage of 0 above, so their bare room is held to one dearest wage
            // instead, and their levels further down only have to bring in something. For others,
            // a wage of 20 and three places ask for 60.
            var wagesWhenBare = staff == CharacterType.Lawyer ? DearestLawyerWage : wage * room.GetMaxCapacityCount();
            check.Require(room.benefitsDict.ValueOf(Money) >= wagesWhenBare, room, "loses money when it is new and fully staffed");
            // Leaves out the levels that the item already has: at level 0, Skip(1) begins with
            // index 1.
            foreach (var level in ItemsOf(room).SelectMany(item => LevelsOf(item).Skip(item.level + 1)))
            {
                var (income, wages) = (level.bonuses.SumOf(Money), wage * level.bonuses.SumOf(Capacity));
                // A level that adds two places at a wage of 10 must bring in at least 20 more, and
                // one that adds none must still earn something.
                check.Require(income > 0 && income >= wages, level, $"brings in {income} and adds {wages} in wages");
            }
        }
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Sums_are_whole_rise_with_the_level_and_are_counted_exactly(int office) => Of(office, check =>
    {
        foreach (var levels in check.Items.Select(LevelsOf))
        {
            foreach (var (index, level) in levels.Index())
            {
                check.Require(level.price.Concat(level.bonuses).All(IsReadable), level, "has a sum that would read badly");
                check.Require(level.price.All(part => part.bonusType is Money or Energy), level, "has a price that nobody can pay");
                // The first level has nothing before it to compare with; after that, an equal
                // price fails too.
                check.Require(
                    index == 0 || level.GetMoneyValue() > levels[index - 1].GetMoneyValue(), level, "is no dearer than the last");
            }
        }

        var prices = check.All<ItemBonusLevel>().Select(level => level.price)
            .Concat(check.All<UpgradableItem>().Select(item => item.price));
        var dearest = prices.Max(price => price.SumOf(Money));
        check.Game.Complete();
        var daysIncome = PayingHoursPerDay * LevelCoordinator.Instance.hourlyIncome;
        // Somebody who has saved up for the dearest purchase and takes in another day's income
        // must still have a sum that a float counts exactly.
        check.Require(
            dearest + daysIncome <= LargestExactSum, $"a price of {dearest} and a day's income of {daysIncome} are too large to count");
    });

    /// <summary>
    /// Allows whole numbers from 1 to 9,999,999, so a sum of zero fails as well.
    /// </summary>
    private static bool IsReadable(ItemBonus sum) => float.IsInteger(sum.value) && sum.value is > 0 and <= LargestPlainSum;
}
