/*
 * Puts one goal into a cell from strings that are ready to show. A room goal and an item goal are
 * worded differently, and the isRoom flag picks the wording.
 */
namespace BillableHours.Game.Progression.Achievements;

/// <summary>One goal: what to do, how far along it is and what it pays.</summary>
public sealed class AchievementCell : Component
{
    public required Image achievementImage { get; init; }

    public required Label achievementName { get; init; }

    public required Label level { get; init; }

    public required Image typeImage { get; init; }

    public required Label rewardCount { get; init; }

    public void SetCell(
        Sprite? sprite, string name, string goalLevel, RewardType type, string reward, string currentLevel, bool isRoom, string roomName)
    {
        var manager = AchievementManager.Instance;
        // A room goal uses the shared room picture and ignores the sprite, levels and room name
        // passed in.
        achievementImage.Sprite = isRoom ? manager.roomImage : sprite;
        achievementName.Text = isRoom
            ? $"Unlock {Marked(name)}"
            : $"Upgrade {Marked(name)} in {Marked(roomName)} to Level {goalLevel}";
        // With 3 levels bought of 10 this reads "Current Level 3/10".
        level.Text = isRoom ? "Currently Locked" : $"Current Level {Marked($"{currentLevel}/{goalLevel}")}";
        typeImage.Sprite = type == RewardType.Gems ? manager.gemImage : manager.moneyImage;
        rewardCount.Text = reward;
    }

    /// <summary>
    /// Colours the text orange through the label's rich text.
    /// </summary>
    private static string Marked(string text) => $"<color=#ff943c>{text}</color>";
}
