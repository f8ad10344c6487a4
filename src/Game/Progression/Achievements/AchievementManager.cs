using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>Holds an office's goals in order, and grants those on show as they are reached.</summary>
public sealed class AchievementManager : Component
{
    public const int numberOfAchievementsToShow = 3;

    public static AchievementManager Instance => Singles.Require<AchievementManager>();

    public required AchievementsGrid achievementsGrid { get; init; }

    public required Sprite moneyImage { get; init; }

    public required Sprite gemImage { get; init; }

    public required Sprite roomImage { get; init; }

    /// <summary>The goals not granted yet.</summary>
    public required List<AchievementItem> achievements { get; init; }

    public required IReadOnlyList<Node> mainRooms { get; init; }

    public required IReadOnlyList<Node> offices { get; init; }

    /// <summary>Grants at most one goal; claiming it checks again.</summary>
    public void CheckAchievements()
    {
        DiscardUnlockedAchievements();
        if (achievements.Take(numberOfAchievementsToShow).FirstOrDefault(goal => goal.IsComplete) is { } reached)
        {
            // Recorded first, so that every save made while paying already knows that the goal is done.
            GameData.current.unlockedAchievements.Add(reached.Id);
            achievements.Remove(reached);
            achievementsGrid.AchievementReceived(reached);
        }

        SetCells();
    }

    public void SetCells() => achievementsGrid.SetCells(numberOfAchievementsToShow);

    public void DiscardUnlockedAchievements()
    {
        foreach (var id in GameData.current.unlockedAchievements)
        {
            if (achievements.Find(goal => goal.Id == id) is { } granted)
            {
                achievements.Remove(granted);
            }
        }
    }

    /// <summary>Grants every remaining goal for the item of the goal granted last. Play never calls it.</summary>
    public void CheckForUnclaimedAchievement() => achievements
        .FindAll(goal => goal.upgradableObject.uniqueId == GameData.current.lastUnlockedAchievement)
        .ForEach(achievementsGrid.AchievementReceived);

    /// <summary>For authoring: replaces the goals with a list drawn at random from the rooms.</summary>
    public void RepopulateAchievements()
    {
        achievements.Clear();
        achievements.AddRange(new GoalDraft(mainRooms, offices, Stage.Random).Draw());
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        DiscardUnlockedAchievements();
        achievementsGrid.InitializeCells(numberOfAchievementsToShow);
    }
}
