/*
 * Adds up the gem rewards on the goals of the first three offices and compares them with what the
 * cards and inventions cost.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.CardCollection;

namespace BillableHours.Tests.Content.Progression;

public sealed class GoalLadderTests
{
    [Fact]
    public void The_gems_open_the_cards_well_within_the_first_office_and_buy_every_invention_by_the_third()
    {
        static int Gems(IEnumerable<AchievementItem> goals) => goals.Where(goal => goal.type == RewardType.Gems).Sum(goal => goal.reward);
        var first = GoalsOf(0);

        // The division is on integers and rounds down: of 40 goals, the first 26 must pay for the
        // cards.
        Assert.True(Gems(first.Take(first.Count * 2 / 3)) >= CardsGrid.GemsToUnlock);
        Assert.True(Gems([.. first, .. GoalsOf(1), .. GoalsOf(2)]) >= Collectables.AllInventions.Sum(each => each.gemsPrice));
    }

    private static List<AchievementItem> GoalsOf(int office)
    {
        // The list is read while its office is open and outlives the game, which is disposed on
        // return.
        using var game = OfficeDriving.Open(office);
        return AchievementManager.Instance.achievements;
    }
}
