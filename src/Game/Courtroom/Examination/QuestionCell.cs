/*
 * Binds a question's text to a button whose click hands the question's effect on the chance and
 * the witness's answer to QuestionsPopupManager.
 */
namespace BillableHours.Game.Courtroom.Examination;

/// <summary>One question that the lawyer could ask.</summary>
public sealed class QuestionCell : Component
{
    public required Button questionButton { get; init; }

    public required Label questionText { get; init; }

    public void SetQuestion(string _text, int chanceMultiplier, string answer)
    {
        questionText.Text = _text;
        questionButton.OnClick(() => QuestionsPopupManager.Instance.QuestionClickEvent(chanceMultiplier, answer));
    }
}
