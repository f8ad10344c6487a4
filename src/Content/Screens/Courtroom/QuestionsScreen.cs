/*
 * Builds the pop-up in which the player picks a question. Build makes an empty panel for the cells
 * and a card with the clue, then gives the manager both, along with the scenarios, the judge's
 * lines and the factory for the cells. The brief's labels come from the ChanceMeter, so the
 * manager can also write outside its own card.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Game.Courtroom.Examination;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>The clue and the three questions, kept low and with a clear backdrop so that the lawyer stays in the picture.</summary>
public static class QuestionsScreen
{
    private const float WideCard = 960;

    public static Node Build(ChanceMeter meter)
    {
        var cells = Row().Named("Cells");
        var card = PopUpFrame.Card(
            Well(Row(
                Picture("knowledge", 40),
                Lines(Text("Your notes say", Theme.SmallText, Theme.Muted), Paragraph("", 18, Palette.Ink).As(out Label clue)))
                .Aligned(across: Align.Center).Spaced(Theme.Margin)),
            cells);
        // It can't be dismissed, and the card has no key other than the questions.
        return PopUpFrame.Around("Questions", card, isDismissable: false, dimming: 0)
            .With(new Responsive(screen =>
            {
                // The cells stand side by side in a height of 76 on a wide screen and are stacked
                // in 196 on others.
                cells.Sized(height: screen.IsWide ? 76 : 196).Get<StackLayout>().IsRow = screen.IsWide;
                card.Sized(screen.IsWide ? WideCard : Theme.PopUpWidth).Pinned(Anchor.Bottom, y: Theme.Margin);
            }))
            .With(new QuestionsPopupManager
            {
                scenarios = CaseFiles.Scenarios,
                questions = CaseFiles.JudgeLines,
                shortDescription = meter.Description,
                humanoidNames = meter.Task,
                clue = clue,
                questionCellPanel = cells,
                questionCell = new(Cell),
            });
    }

    private static QuestionCell Cell()
    {
        var key = KeyButton("Question", Palette.Trim, Paragraph("", 18, Palette.Paper, Align.Center).Flexible().As(out Label text))
            .Flexible();
        // Clears the key's own preferred height, so that the panel's layout decides how tall each
        // question is.
        key.Rect.PreferredHeight = null;
        return key.Add(new QuestionCell { questionButton = key.Get<Button>(), questionText = text });
    }
}
