/*
 * Builds the gauge and the brief that CaseScreen puts on its canvas. The constructor lays them out
 * and adds a BigCaseChance to the gauge, with the widgets and canvas groups that it works with.
 * The brief's two labels are public because QuestionsScreen passes them on to its own manager.
 */
using BillableHours.Game.Courtroom.Examination;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>What stays on screen in court: the chance to win in the top bar, and the brief below it.</summary>
public sealed class ChanceMeter
{
    private const float GaugeWidth = 400;
    private const float GaugeHeight = 46;
    private const float WideBrief = 320;

    public ChanceMeter()
    {
        // Both labels come from property initialisers, which run before the constructor's body, so
        // their nodes are ready here.
        Brief = Column(Description.Node, Task.Node).Spaced(Theme.Tight).Padded(Theme.Gap + Theme.Tight)
            .On(Theme.Inset, Theme.Backdrop.WithAlpha(0.86f)).Named("Brief");
        // Sits in the left corner on a wide screen and in the middle on others. The negative
        // offset moves it down, past the top bar.
        Brief.Add(new Responsive(screen => Brief.Sized(screen.IsWide ? WideBrief : Theme.PopUpWidth)
            .Pinned(
                screen.IsWide ? Anchor.TopLeft : Anchor.Top,
                screen.IsWide ? Theme.Margin : 0,
                -CaseScreen.BarHeight - Theme.Gap)));

        var bar = ProgressBar(Palette.Buy, 20).Flexible();
        Gauge = Row(
            Picture("scales", 30),
            Text("Chance to win", Theme.SmallText),
            bar,
            Text("", Theme.HeadingText, align: Align.End).Sized(58).As(out Label chance))
            .Aligned(across: Align.Center).Padded(new Padding(Theme.Margin, 0)).On(Theme.Pill, Palette.Paper)
            .With(new Node("Flash").On(Theme.Pill, Color.White).Filling().As(out var flash)
                .With(Text("", Theme.TitleText, align: Align.Center).As(out Label verdict)))
            .Sized(GaugeWidth, GaugeHeight).Pinned(Anchor.Top, y: -CaseScreen.BarHeight / 2).Named("Gauge");
        // With the pivot in the middle, the offset of -34 puts the gauge's centre on the centre
        // line of the 68-high bar, leaving 11 above and below its height of 46.
        Gauge.Rect.Pivot = Anchor.Center;
        // The bar's fill is looked up by the name of its child, so this relies on ProgressBar
        // keeping that name.
        Gauge.Add(new BigCaseChance
        {
            progressImage = bar.Child("Fill").Get<Image>(),
            chanceText = chance,
            goodText = verdict,
            canvasGroup = Unseen(Gauge),
            shortDescription = Unseen(Brief),
            highlight = Unseen(flash),
        });
    }

    public Node Gauge { get; }

    public Node Brief { get; }

    public Label Description { get; } = Paragraph("", Theme.BodyText, Palette.Paper).Get<Label>();

    public Label Task { get; } = Paragraph("", Theme.SmallText, Theme.MutedOnInk).Get<Label>();

    /// <summary>
    /// Alpha 0 makes a widget invisible while it keeps its place, so it shows only once the group's
    /// alpha is raised.
    /// </summary>
    private static CanvasGroup Unseen(Node widget) => widget.Add(new CanvasGroup { Alpha = 0 });
}
