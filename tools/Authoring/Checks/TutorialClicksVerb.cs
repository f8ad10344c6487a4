using System.CommandLine;

namespace BillableHours.Authoring.Checks;

/// <summary>Rehearses the first tutorial without a window, so that a script can repeat it in the real one.</summary>
internal static class TutorialClicksVerb
{
    public static Command Create()
    {
        var command = new Command("tutorial-clicks", "Print the pixels, from the top left, that finish the first tutorial.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        game.Run(1);
        while (game.IsInTutorial())
        {
            var point = game.AnswerTutorial();
            Console.WriteLine($"{point.X:0} {game.Stage.Screen.Size.Y - point.Y:0}");
        }
    }
}
