/*
 * Builds the panel once from the groups it is given, as a card and a small key that take turns
 * being active. Pressing a command key goes through Run, which empties the shared log, calls the
 * action and copies what was logged into the readout. The log must therefore be the one that the
 * commands write to, or the readout reports them as done and nothing more.
 */
using BillableHours.Content;
using BillableHours.Content.Screens;
using BillableHours.Content.Widgets;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Workbench;

/// <summary>A card of keys over everything else, with the end of what the last command logged. It folds away to one key.</summary>
internal static class DeveloperPanel
{
    private const float Width = 344;
    private const float BelowClock = 120;
    /// <summary>
    /// Two keys take 304 of the card's 344, which leaves 40 for gaps and padding; a wider key can
    /// cost the second column.
    /// </summary>
    private const float KeyWidth = 152;
    private const float KeyHeight = 34;
    private const float TallestList = 440;
    private const float ReadoutHeight = 130;
    private const int ReadoutLines = 40;

    public static Node Build(RecordingLogger log, IEnumerable<CommandGroup> groups)
    {
        var readout = Paragraph("What a command prints shows here, and in full in the terminal.", Label.SmallestFontSize, Palette.Ink);
        var output = Scroll(readout).Sized(height: ReadoutHeight - Theme.Wide);
        var fold = IconButton("Fold", "close", Palette.Trim, 36);
        var card = PopUpFrame.Card(
                Row(Picture("repair", 32), Text("Developer", Theme.HeadingText).Flexible(), fold),
                Scroll(Column(groups.Select(Section)), TallestList).Named("Commands"),
                Well(Column(output)))
            .Sized(Width)
            .Pinned(Anchor.TopRight, -MainScreen.Edge, -BelowClock);
        var unfold = TextButton("Unfold", "Developer", Palette.Trim, "repair")
            .Pinned(Anchor.BottomRight, -MainScreen.Edge, 2 * MainScreen.AboveMainButtons);
        fold.OnClick(() => Show(isOpen: false));
        unfold.Hidden().OnClick(() => Show(isOpen: true));
        // One above the toasts, so that a toast can't cover the keys.
        return new Node("Developer").With(new Canvas { Order = CanvasOrders.Toast + 1 }).With(card, unfold);

        void Show(bool isOpen) => (card.Active, unfold.Active) = (isOpen, !isOpen);

        Node Section(CommandGroup group) => Column(
                Text(group.Title, Theme.SmallText, Theme.Muted),
                Grid(KeyWidth, KeyHeight).With(group.Commands.Select(command => Key(command.Word).OnClick(() => Run(command)))))
            .Spaced(Theme.Tight);

        // Clearing comes first so that the readout holds this command's lines alone. With 55 lines
        // logged, the last 40 show; with none, the text is the command's word and "done". Lines
        // logged after the action returns are not picked up.
        void Run((string Word, Action Run) command)
        {
            log.Lines.Clear();
            command.Run();
            readout.Get<Label>().Text = string.Join('\n', log.Lines.TakeLast(ReadoutLines).DefaultIfEmpty($"{command.Word}: done."));
            // The new text is measured before the scroll moves, so that the largest offset leads
            // to the end of this text and not of the previous one.
            output.Rect.SettledSize();
            output.Get<ScrollView>().Offset = float.MaxValue;
        }
    }

    private static Node Key(string word) =>
        KeyButton(word, Palette.Trim, Text(word, Theme.SmallText, Palette.Paper, Align.Center).Flexible())
            .Padded(new Padding(0, 0, 0, Theme.Key.Lip));
}
