using BillableHours.Content.Progression;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.CardCollection;

namespace BillableHours.Tests.Content.Progression;

public sealed class GoalLadderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_office_has_distinct_goals_and_none_comes_before_one_that_it_needs(int office)
    {
        var goals = GoalsOf(office);

        Assert.True(goals.Count >= 25);
        Assert.Distinct(goals.Select(goal => goal.Id));
        foreach (var (index, goal) in goals.Index())
        {
            Assert.False(goal.IsComplete);
            Assert.DoesNotContain(goals.Skip(index + 1), later => later.isRoom
                ? goal.upgradableObject.Node.IsWithin(later.upgradableObject.Node)
                : later.upgradableObject == goal.upgradableObject && later.level < goal.level);
        }
    }

    [Fact]
    public void The_gems_open_the_cards_well_within_the_first_office_and_buy_every_invention_by_the_third()
    {
        static int Gems(IEnumerable<AchievementItem> goals) => goals.Where(goal => goal.type == RewardType.Gems).Sum(goal => goal.reward);
        var first = GoalsOf(0);

        Assert.True(Gems(first.Take(first.Count * 2 / 3)) >= CardsGrid.GemsToUnlock);
        Assert.True(Gems([.. first, .. GoalsOf(1), .. GoalsOf(2)]) >= Collectables.AllInventions.Sum(each => each.gemsPrice));
    }

    private static List<AchievementItem> GoalsOf(int office)
    {
        using var game = OfficeDriving.Open(office);
        return AchievementManager.Instance.achievements;
    }
}
