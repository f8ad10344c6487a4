/*
 * Lists the next goals and pays the one that AchievementManager finds complete. The manager owns
 * the goals and says how many to show; the cells here are filled from the front of its list.
 * AchievementReceived pays at once and only then hands the goal to the pop-up that announces it,
 * so the reward does not depend on the player claiming it.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Effects;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>Shows the next goals in its children's cells, and pays and announces one that is reached.</summary>
public sealed class AchievementsGrid : Component
{
    private List<AchievementCell> cells = [];

    public static AchievementsGrid Instance => Singles.Require<AchievementsGrid>();

    /// <summary>The cell inside the pop-up that announces a goal.</summary>
    public required AchievementCell achievementReceived { get; init; }

    /// <summary>Shown in place of the list once every goal is granted.</summary>
    public required Node AllDoneView { get; init; }

    private static List<AchievementItem> Goals => AchievementManager.Instance.achievements;

    /// <summary>
    /// Takes the cells in child order, which makes child 0 show the first goal; each child must
    /// carry an AchievementCell.
    /// </summary>
    public void InitializeCells(int count) => cells = [.. Node.Children.Select(child => child.Get<AchievementCell>())];

    public void SetCells(int n)
    {
        // Lets the list be filled even if no one has initialized the cells yet.
        if (cells.Count == 0)
        {
            InitializeCells(n);
        }

        cells.ForEach(cell => cell.Node.Active = false);
        // With three cells wanted and two goals left, two are shown and the rest stay hidden from
        // the step above.
        for (var index = 0; index < Math.Min(n, Goals.Count); index++)
        {
            cells[index].Node.Active = true;
            SetAchievementCell(Goals[index], index);
        }

        AllDoneView.Active = Goals.Count == 0;
    }

    public void SetAchievementCell(AchievementItem goal, int index) => Fill(cells[index], goal, Numbers.Grouped(goal.reward));

    public void AchievementReceived(AchievementItem goal)
    {
        GameData.current.lastUnlockedAchievement = goal.upgradableObject.uniqueId;
        Fill(achievementReceived, goal, $"{goal.reward}");
        if (goal.type == RewardType.Gems)
        {
            Reward.PayGems(goal.reward, achievementReceived.rewardCount.Node);
            // CheckAchievements has added the goal's Id to the record before this point, so it is
            // not granted a second time after loading.
            GameManager.Instance?.Save();
        }
        else
        {
            Reward.CreditMoney(goal.reward);
        }

        // Set before announcing, because the pop-up may open at once, and claiming reads the goal
        // to choose between money and gems.
        AchievementReceivedPopupManager.Instance.achievementReceived = goal;
        AchievementReceivedPopupManager.Instance.Announce();
    }

    protected override void Awake() => Singles.Register(this);

    private static void Fill(AchievementCell cell, AchievementItem goal, string reward)
    {
        var item = goal.upgradableObject;
        cell.SetCell(item.sprite, item.title, $"{goal.level}", goal.type, reward, $"{goal.LevelsBought}", goal.isRoom, item.sectorName);
    }
}
