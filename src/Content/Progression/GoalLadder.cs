using BillableHours.Content.Offices.Pricing;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Content.Progression;

/// <summary>
/// An office's goals: every room that is for sale and a spread of upgrades, from the cheapest to the dearest. They are read
/// off the office's own prices, so they stay in the order in which a player can afford them when the prices change.
/// </summary>
public static class GoalLadder
{
    private const int UpgradeGoals = 26;

    /// <summary>An upgrade goal asks for at least this many purchases, so that the tutorial's one reaches none.</summary>
    private const int FewestPurchases = 2;

    /// <summary>A player saves up for a room when it costs about as much as this many of the upgrades then on sale.</summary>
    private const float UpgradesPerRoom = 25;

    // Two goals in three pay gems, more of them up the ladder and in each later office. The third pays for a few more upgrades.
    private const int MoneyEvery = 3;
    private const float UpgradesPaidFor = 4;
    private const int LeastMoney = 500;
    private const int FirstGems = 5;
    private const int GemsPerOffice = 2;
    private const int RungsPerGem = 4;

    public static List<AchievementItem> Of(Node office, int officeIndex)
    {
        var sectors = office.FindAll<ClickableSector>().ToList();
        var rooms = sectors.Where(sector => !sector.IsOpened)
            .Select(sector => new Rung(sector.upgradableInfo, 0, CostToEnter(sector.Node)));
        var upgrades = Spread([.. sectors.Where(sector => !sector.isShell).SelectMany(UpgradesIn).OrderBy(rung => rung.Cost)]);
        return [.. rooms.Concat(upgrades).OrderBy(rung => rung.Cost).Select((rung, index) => Goal(rung, index, officeIndex))];
    }

    private static AchievementItem Goal(Rung rung, int index, int officeIndex)
    {
        var paysMoney = index % MoneyEvery == 1;
        return new AchievementItem
        {
            isRoom = rung.Level == 0,
            upgradableObject = rung.Item,
            level = rung.Level,
            type = paysMoney ? RewardType.Money : RewardType.Gems,
            reward = paysMoney
                ? (int)PriceTable.Tidy(Math.Max(rung.Cost * UpgradesPaidFor, LeastMoney))
                : FirstGems + (officeIndex * GemsPerOffice) + (index / RungsPerGem),
        };
    }

    /// <summary>One from each stretch of the list, preferring an item that has had no goal yet.</summary>
    private static List<Rung> Spread(List<Rung> upgrades)
    {
        var chosen = new List<Rung>();
        foreach (var stretch in upgrades.Index().GroupBy(each => each.Index * UpgradeGoals / upgrades.Count, each => each.Item))
        {
            chosen.Add(stretch.OrderBy(rung => chosen.Count(earlier => earlier.Item == rung.Item)).First());
        }

        return chosen;
    }

    // Of several items with one title, a goal could not say which it means.
    private static IEnumerable<Rung> UpgradesIn(ClickableSector sector) =>
        from item in sector.Node.FindAll<UpgradableItem>()
        where item != sector.upgradableInfo
        group item by item.title into namesakes
        where namesakes.Count() == 1
        let item = namesakes.Single()
        let prices = item.Node.FindAll<ItemBonusLevel>().Select(level => level.GetMoneyValue()).ToArray()
        from level in Enumerable.Range(1, prices.Length)
        where level >= item.level + 1 + FewestPurchases
        select new Rung(item, level, Math.Max(prices[(item.level + 1)..level].Max(), CostToEnter(sector.Node)));

    /// <summary>What upgrades cost by the time the closed work places that the node is, or lies in, are bought.</summary>
    private static float CostToEnter(Node node) => node.Ancestors().Prepend(node)
        .Select(each => each.Find<ClickableSector>())
        .SelectMany(sector => sector is { IsOpened: false } ? sector.upgradableInfo.price : [])
        .Where(entry => entry.bonusType == ItemBonusType.Money)
        .Select(entry => entry.value)
        .DefaultIfEmpty()
        .Max() / UpgradesPerRoom;

    /// <summary>A number of levels of an item or, with none, a room; and what upgrades cost by the time it is reached.</summary>
    private sealed record Rung(UpgradableItem Item, int Level, float Cost);
}
