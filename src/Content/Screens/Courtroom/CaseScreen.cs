/*
 * Builds everything that is drawn over the courtroom during a case. The constructor creates the
 * tap hint and the chance meter first, because several parts share them, and then puts the bars,
 * the subtitles, the meter, the tap area and the pop-ups on one canvas. The bars and the tap area
 * are public for code that works with them later.
 */
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>The canvas of a case: the letterbox, the subtitles, the meter and the three pop-ups.</summary>
public sealed class CaseScreen
{
    /// <summary>
    /// ChanceMeter also places the gauge and the brief by this height.
    /// </summary>
    public const float BarHeight = 68;

    private const float WideSubtitles = 820;

    public CaseScreen(Node root)
    {
        // Shown in the bottom bar but handed to the subtitles' component, so both must use this
        // one label.
        var hint = Text("", Theme.BodyText, Palette.Gold, Align.Center).Filling();
        var meter = new ChanceMeter();
        root.AddChild("CaseCanvas")
            .With(new Canvas { Order = CanvasOrders.Courtroom })
            .On(null, Color.Clear)
            .With(TopBar, BottomBar.With(hint), Subtitles(hint.Get<Label>()), meter.Brief, meter.Gauge, TapCanvas)
            .With(new Node("PopUps").With(SettlementScreen.Build(), QuestionsScreen.Build(meter), VerdictScreen.Build()));
    }

    public Node TopBar { get; } = Bar("TopBar", Anchor.Top);

    public Node BottomBar { get; } = Bar("BottomBar", Anchor.Bottom);

    public Node TapCanvas { get; } = new Node("TapCanvas").With(new QuestionCanvasPointerDown());

    private static Node Bar(string name, Vector2 edge) =>
        new Node(name).On(null, Theme.Backdrop).Sized(height: BarHeight).Along(edge);

    /// <summary>
    /// The panel's bottom edge lies a margin above the bar. Its width is chosen in the Responsive
    /// callback because it depends on the shape of the screen.
    /// </summary>
    private static Node Subtitles(Label hint)
    {
        var words = Paragraph("", Theme.HeadingText, Palette.Ink);
        var panel = Column(words).AsCard().Named("Subtitles");
        var reveal = words.Add(new TextReveal());
        return panel
            .With(new BigCaseTextReveal { textLabel = words.Get<Label>(), textLabelRevealer = reveal, tapAnywhereLabel = hint })
            .With(new Responsive(screen =>
                panel.Sized(screen.IsWide ? WideSubtitles : Theme.PopUpWidth).Pinned(Anchor.Bottom, y: BarHeight + Theme.Margin)));
    }
}
