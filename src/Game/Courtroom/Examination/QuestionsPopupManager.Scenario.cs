/*
 * Turns the chosen scenario into what the player reads: the case description, the names and the
 * speeches. LoadCurrentScenario must run first, since everything but the judge's lines is read
 * through the index it stores. The judge's lines are drawn anew at each call, so a caller that
 * needs the same line twice must keep it.
 */
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Staging;

namespace BillableHours.Game.Courtroom.Examination;

// The scenario being played, and what its people say.
public sealed partial class QuestionsPopupManager
{
    private int currentScenario;

    /// <summary>The judge's lines.</summary>
    public required BigCaseQuestions questions { get; init; }

    /// <summary>In playing order.</summary>
    public required IReadOnlyList<BigCaseScenarioItem> scenarios { get; init; }

    public required Label shortDescription { get; init; }

    public required Label humanoidNames { get; init; }

    private BigCaseScenarioItem Scenario => scenarios[currentScenario];

    /// <summary>
    /// The index is not checked here: BigCaseDetailedPopupManager brings it into range beforehand,
    /// and one past the end would throw at the first use of Scenario.
    /// </summary>
    public void LoadCurrentScenario(int currentScenarioIndex)
    {
        currentScenario = currentScenarioIndex;
        BigCaseHumanoidsController.Instance.SetClientWitness(Scenario.clientGender, Scenario.witnessGender);
        SetCaseDescription(Scenario.description);
    }

    public void SetCaseDescription(string _text)
    {
        shortDescription.Text = _text;
        humanoidNames.Text =
            $"Ask {Scenario.witnessStatus} {Scenario.witnessName} the right questions. Defend your client {Scenario.clientName}.";
    }

    public int GetCurrentChance() => Scenario.chance;

    public string ClientLawyerSpeach() => Scenario.clientLawyerSpeech;

    public string JudgeStartSpeach() => Stage.Random.Pick(questions.judgeStart).question;

    public string JudgeWinSpeach() => Stage.Random.Pick(questions.judgeVertictWin).question;

    public string JudgeLooseSpeach() => Stage.Random.Pick(questions.judgeVertictLoose).question;
}
