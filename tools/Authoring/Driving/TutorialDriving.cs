using BillableHours.Game.Interface.Tutorial;

namespace BillableHours.Authoring.Driving;

/// <summary>Plays the tutorial as an obedient newcomer would: by tapping where the hand points.</summary>
public static class TutorialDriving
{
    private const float ReadingSeconds = 0.7f;

    public static bool IsInTutorial(this GameDriver _) => Singles.Find<TutorialManager>()?.ShownEntry is not null;

    /// <summary>Where the entry on show wants to be tapped.</summary>
    public static Vector2 TutorialTarget(this GameDriver game) => TutorialManager.current switch
    {
        { ShownEntry.isActionButton3d: true } tutorial => tutorial.pointer.Position.AsVector2(),
        { ShownEntry.actionButton: { } button } => button.Rect.ScreenFrame.Center,
        _ => game.Stage.Screen.Size / 2,
    };

    /// <summary>Returns the point that was tapped.</summary>
    public static Vector2 AnswerTutorial(this GameDriver game)
    {
        game.Run(ReadingSeconds);
        var tutorial = game.Find<TutorialManager>();
        var (entry, point) = (tutorial.ShownEntry, game.TutorialTarget());
        game.TapAt(point);
        if (tutorial.ShownEntry == entry)
        {
            throw new InvalidOperationException($"The tutorial is stuck at: {entry?.text}");
        }

        return point;
    }

    public static void FinishTutorial(this GameDriver game)
    {
        while (game.IsInTutorial())
        {
            game.AnswerTutorial();
        }
    }
}
