using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Offer;
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Story;

namespace BillableHours.Authoring.Driving;

/// <summary>The steps of a big case, each by the taps a player would make.</summary>
public static class CaseDriving
{
    private const float LongestWaitForOffer = 170;

    public static bool IsInCase(this GameDriver _) => Singles.Find<BigCaseCamera>() is not null;

    public static void OpenCaseOffer(this GameDriver game)
    {
        var offer = BigCasePopupManager.Instance.BigCaseButtonObj;
        game.RunUntil(() => game.CanReach(offer), LongestWaitForOffer);
        game.Press(offer);
    }

    /// <summary>Waits for the next offer and takes it.</summary>
    public static void TakeCase(this GameDriver game)
    {
        game.OpenCaseOffer();
        game.Tap("BigCase/Take");
        game.RunUntil(game.IsInCase);
    }

    /// <summary>Taps the picture, and waits for whatever that brings up.</summary>
    public static void TapOn(this GameDriver game) => game.Press("TapCanvas");

    /// <summary>From the client's story to the judge's opening words.</summary>
    public static void GoToCourt(this GameDriver game)
    {
        game.TapOn();
        game.Press("GoToCourt");
    }

    public static void Ask(this GameDriver game, string question) =>
        game.Press(QuestionsPopupManager.Instance.Node.FindAll<QuestionCell>().Single(cell => cell.questionText.Text == question).Node);

    /// <summary>From the judge's opening words to the verdict's pop-up.</summary>
    public static void CrossExamine(this GameDriver game, BigCaseScenarioItem scenario, Func<BigCaseScenario, string> choose)
    {
        foreach (var round in scenario.questions)
        {
            game.TapOn();
            game.Ask(choose(round));
        }

        game.TapOn();
        game.TapOn();
    }
}
