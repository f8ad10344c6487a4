/*
 * Checks which of the flying gems and the pop-ups is drawn on top, before and after a goal is
 * claimed. A Recorder takes the painter's place and notes the nodes in drawing order, where a
 * later node covers an earlier one.
 */
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Tests.Content.Screens;

public sealed class GoalAnnouncementTests
{
    [Fact]
    public void The_gems_of_a_reached_goal_fly_behind_its_card_and_over_the_office_once_it_is_claimed()
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        // With one achievement taken off the unlocked list, the reloaded office finds that goal
        // reached again and shows its card.
        GameData.current.unlockedAchievements.RemoveAt(0);
        game.Reload().Run(1);
        var card = AchievementReceivedPopupManager.Instance.claimButtonRect.Ancestors().First(node => node.Name == "PopUp");
        var flights = AnimationsManager.Instance.Node;

        var order = PaintOrder(game);
        Assert.Contains(order, node => node.IsWithin(flights));
        // The last gem must come before the first part of the card. If the card were not drawn,
        // FindIndex would give -1 and the check would fail.
        Assert.True(
            order.FindLastIndex(node => node.IsWithin(flights)) < order.FindIndex(node => node.IsWithin(card)),
            "A gem is drawn over the card.");

        game.ClaimGoals();
        AnimationsManager.Instance.TestAnimationGems();
        game.Run(0.5f);
        var popUps = game.Widget("PopUps");
        // The order is recorded afresh, because claiming changes it.
        order = PaintOrder(game);
        Assert.Contains(order, node => node.IsWithin(popUps));
        Assert.True(order.FindIndex(node => node.IsWithin(flights)) > order.FindLastIndex(node => node.IsWithin(popUps)));
    }

    private static List<Node> PaintOrder(GameDriver game)
    {
        var painter = new Recorder();
        foreach (var canvas in game.Stage.Running<Canvas>())
        {
            canvas.Paint(painter);
        }

        return painter.Painted;
    }

    private sealed class Recorder : IPainter
    {
        public List<Node> Painted { get; } = [];

        public void Draw(Image image, in Brush brush) => Painted.Add(image.Node);

        public void Draw(Label label, in Brush brush) => Painted.Add(label.Node);
    }
}
