using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.DailyCalendar;

namespace BillableHours.Authoring.Harnesses.Progression;

/// <summary>The parts of progression that play never reaches. Each acts on the running office.</summary>
public static class ProgressionCommands
{
    /// <summary>Opens the calendar of daily rewards, with one week on it however often it is opened.</summary>
    public static void ShowCalendar()
    {
        DailyRewardsController.Instance.gridParent.Children.ToList().ForEach(day => day.Destroy());
        DailyRewardsPopupManager.Instance.ShowDailyReward();
    }

    /// <summary>Draws a new list of goals, for this visit only, and describes it a goal to a line.</summary>
    public static IReadOnlyList<string> RebuildGoals()
    {
        AchievementManager.Instance.RepopulateAchievements();
        AchievementManager.Instance.SetCells();
        return DescribeGoals();
    }

    public static IReadOnlyList<string> DescribeGoals() => AchievementManager.Instance.achievements.ConvertAll(goal =>
    {
        var item = goal.upgradableObject;
        var task = goal.isRoom ? $"Open {item.title}" : $"{item.sectorName}: {item.title} to level {goal.level}";
        return $"{task}, for {goal.reward} {goal.type}";
    });
}
