namespace BillableHours.Game.Courtroom.Examination;

/// <summary>One question that the lawyer could ask.</summary>
public sealed class QuestionCell : Component
{
    /// <summary>As long as the pop-up slides, so that a tap meant for the witness's answer picks nothing unread.</summary>
    private const float DeafSeconds = 0.4f;

    public required Button questionButton { get; init; }

    public required Label questionText { get; init; }

    public void SetQuestion(string _text, int chanceMultiplier, string answer)
    {
        questionText.Text = _text;
        questionButton.OnClick(() => QuestionsPopupManager.Instance.QuestionClickEvent(chanceMultiplier, answer));
        questionButton.Interactable = false;
        Node.After(DeafSeconds, () => questionButton.Interactable = true);
    }
}
