using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>One goal: to open a work place, or to own a number of levels of an item.</summary>
public sealed record AchievementItem
{
    public bool isRoom { get; init; }

    /// <summary>For a room goal, the work place's own item.</summary>
    public required UpgradableItem upgradableObject { get; init; }

    public int level { get; init; }

    public required RewardType type { get; init; }

    public required int reward { get; init; }

    /// <summary>Marks the goal as granted in the office's record.</summary>
    public string Id => isRoom ? upgradableObject.uniqueId : $"{upgradableObject.uniqueId}{level}";

    public int LevelsBought => upgradableObject.level + 1;

    public bool IsComplete => isRoom ? upgradableObject.Node.Get<ClickableSector>().IsOpened : LevelsBought >= level;
}
