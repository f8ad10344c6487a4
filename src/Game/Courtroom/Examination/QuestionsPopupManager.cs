/*
 * Puts one round of questions on screen and passes the chosen one on. OnShowPopUp copies a cell
 * for each of the three ranks, in a random order, and fills it with a text, an answer and the step
 * that BigCaseChance holds for that rank. A click comes back through QuestionClickEvent, which
 * closes the pop-up and sends BigCaseCamera on to the witness. The camera reads
 * currentChanceMultiplier when it leaves the witness.
 */
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Courtroom.Examination;

/// <summary>Shows a clue and three questions to put to the witness, in a random order.</summary>
public sealed partial class QuestionsPopupManager : PopUpContoller
{
    private const int questionsCount = 3;
    private const char Best = '1';
    private const char Middling = '2';

    /// <summary>
    /// Each character is the rank for one cell: "231" puts the middling question first, the bad one
    /// second and the best last.
    /// </summary>
    private static readonly string[] Orders = ["123", "132", "231", "213", "312", "321"];

    private List<Node> questionCells = [];
    private int currentQuestion;

    public static QuestionsPopupManager Instance => Singles.Require<QuestionsPopupManager>();

    public required Node questionCellPanel { get; init; }

    public required Template<QuestionCell> questionCell { get; init; }

    public required Label clue { get; init; }

    /// <summary>What the last question asked does to the chance, once the witness has answered it.</summary>
    public int currentChanceMultiplier { get; private set; }

    /// <summary>
    /// The camera's path stops at the lawyer three times, so a scenario needs at least three
    /// rounds.
    /// </summary>
    private BigCaseScenario Round => Scenario.questions[currentQuestion];

    public override void OnShowPopUp()
    {
        SetQuestions();
        PresentWithSound();
        Stage.Input.IgnoreDoubleClick();
    }

    public override void OnClosePopUp()
    {
        HideWithSound();
        ClearQuestions();
    }

    public void SetQuestions()
    {
        questionCells = [];
        var order = Stage.Random.Pick(Orders);
        for (var i = 0; i < questionsCount; i++)
        {
            var cell = questionCell.Copy(questionCellPanel);
            SetQuestionCellValues(cell, order[i]);
            questionCells.Add(cell.Node);
        }

        clue.Text = Round.clue;
    }

    public void SetQuestionCellValues(QuestionCell cell, char rank)
    {
        var meter = BigCaseChance.Instance;
        var (text, change, answer) = rank switch
        {
            Best => (Round.good, meter.bestQuestionChance, Round.answerGood),
            Middling => (Round.medium, meter.mediumQuestionChance, Round.answerMedium),
            _ => (Round.bad, meter.badQuestionChance, Round.answerBad),
        };
        cell.SetQuestion(text, change, answer);
    }

    public void ClearQuestions()
    {
        foreach (var cell in Enumerable.Reverse(questionCells))
        {
            cell.Destroy();
        }
    }

    public void QuestionClickEvent(int chanceMultiplier, string answer)
    {
        // The answer must be in place before NextPoint, which starts writing it out as the camera
        // turns to the witness.
        BigCaseTextReveal.Instance.SetText(answer);
        OnClosePopUp();
        BigCaseCamera.Instance.NextPoint();
        currentChanceMultiplier = chanceMultiplier;
        currentQuestion++;
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
