using BillableHours.Content.Offices.Pricing;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Content.Progression;

/// <summary>
/// An office's goals: every room that is for sale and a spread of upgrades. They follow the <see cref="Forecast"/>, so they stay
/// in the order in which a player meets them when the prices change.
/// </summary>
public static class GoalLadder
{
    private const int UpgradeGoals = 26;

    /// <summary>An upgrade goal asks for at least this many purchases, so that the tutorial's one reaches none.</summary>
    private const int FewestPurchases = 2;

    // Two goals in three pay gems, more of them up the ladder and in each later office. The third pays an hour's income.
    private const int MoneyEvery = 3;
    private const int LeastMoney = 500;
    private const int FirstGems = 5;
    private const int GemsPerOffice = 2;
    private const int RungsPerGem = 4;

    public static List<AchievementItem> Of(Node office, int officeIndex)
    {
        var forecast = Forecast.For(office);
        var upgrades = Spread([.. forecast.Where(each => !each.IsRoom && IsWorthAGoal(each))]);
        var rungs = forecast.Where(each => each.IsRoom || upgrades.Contains(each));
        return [.. rungs.Select((rung, index) => Goal(rung, index, officeIndex))];
    }

    private static bool IsWorthAGoal(Milestone upgrade) => upgrade.Level >= upgrade.Item.level + 1 + FewestPurchases;

    private static AchievementItem Goal(Milestone rung, int index, int officeIndex)
    {
        var paysMoney = index % MoneyEvery == 1;
        return new AchievementItem
        {
            isRoom = rung.IsRoom,
            upgradableObject = rung.Item,
            level = rung.Level,
            type = paysMoney ? RewardType.Money : RewardType.Gems,
            reward = paysMoney
                ? (int)PriceTable.Tidy(Math.Max(rung.Income, LeastMoney))
                : FirstGems + (officeIndex * GemsPerOffice) + (index / RungsPerGem),
        };
    }

    /// <summary>One from each stretch of the list, preferring an item that has had no goal yet.</summary>
    private static List<Milestone> Spread(List<Milestone> upgrades)
    {
        var chosen = new List<Milestone>();
        foreach (var stretch in upgrades.Index().GroupBy(each => each.Index * UpgradeGoals / upgrades.Count, each => each.Item))
        {
            chosen.Add(stretch.OrderBy(rung => chosen.Count(earlier => earlier.Item == rung.Item)).First());
        }

        return chosen;
    }
}
