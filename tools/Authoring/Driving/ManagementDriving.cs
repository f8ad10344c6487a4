using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Authoring.Driving;

/// <summary>Taps that wait for a pop-up to come to rest, as a player does.</summary>
public static class ManagementDriving
{
    /// <summary>Long enough for any pop-up or offer to slide in or out.</summary>
    public const float SettleSeconds = 0.6f;

    public static void Press(this GameDriver game, string path) => game.Press(game.Widget(path));

    public static void Press(this GameDriver game, Node widget)
    {
        game.Tap(widget);
        game.Run(SettleSeconds);
    }

    /// <summary>Opens the pop-up of a work place.</summary>
    public static ClickableSector Visit(this GameDriver game, string workPlace)
    {
        var sector = game.WorkPlace(workPlace);
        game.TapWorkPlace(sector);
        game.Run(SettleSeconds);
        return sector;
    }

    /// <summary>The cells that a list shows, in order.</summary>
    public static List<Node> Shown(this GameDriver game, string list, string cell) =>
        [.. game.Widget(list).SelfAndDescendants().Where(node => node.ActiveInHierarchy && node.Name == cell)];

    public static bool IsOpen<T>(this GameDriver game)
        where T : PopUpContoller => game.Find<T>().Node.DeepChild("PopUp").Active;

    /// <summary>Counts every goal as claimed, so that none interrupts.</summary>
    public static GameDriver WithoutGoals(this GameDriver game)
    {
        GameData.current.unlockedAchievements.AddRange(AchievementManager.Instance.achievements.Select(goal => goal.Id));
        AchievementManager.Instance.DiscardUnlockedAchievements();
        return game;
    }
}
