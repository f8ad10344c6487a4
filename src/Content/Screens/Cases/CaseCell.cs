/*
 * Builds the cell of one side lawsuit, with a panel for each of its four states stacked in a
 * column. Build takes the widgets out of the layout as it creates them and hands them to an
 * ExpeditionCell, which is given the panels, labels and buttons to work with. Summary, Figure,
 * Verdict, Outcome and Amount make the parts that the panels share. The sums and case texts start
 * empty, and the cell as a whole starts hidden.
 */
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Content.Screens.Cases;

/// <summary>A side lawsuit as an offer, as a running case, won and lost.</summary>
public static class CaseCell
{
    /// <summary>
    /// The side of the square tile; the picture in it is 12 smaller, so 48.
    /// </summary>
    private const float IconSize = 60;

    // In the order of the case styles.
    private static readonly Sprite[] StyleIcons =
    [
        .. new[] { "civil", "criminal", "injury", "contract", "equitable", "class-action", "family", "property", "financial" }
            .Select(style => Icon.Named($"case-{style}")),
    ];

    /// <summary>
    /// Makes a new set of widgets at each call, which is what lets CasesScreen use it as the
    /// factory for its list.
    /// </summary>
    public static ExpeditionCell Build()
    {
        // The File key yields both its button and its label, so the fee can be written on the key
        // itself. Only the chance tile gives up its caption and its panel, because the component
        // has fields for those; the other captions stay as they are.
        var offer = Well(Column(
            Summary(out var offerIcon, out var offerStyle, out var offerText)
                .With(IconButton("Dismiss", "close", Palette.Red, 36).As(out Button dismiss)),
            Row(
                Figure("Chance", out var chanceTitle, out var chance).As(out Image chancePanel),
                Figure("Takes", out _, out var duration).Flexible(1.3f),
                Figure("Pays up to", out _, out var maxReward).Flexible(1.5f),
                PriceButton("File", 112).As(out Button file).As(out Label fee))));
        // Repeats the summary with widgets of its own, since both panels exist at once. It has no
        // button, so a running case offers nothing to press here.
        var running = Well(Column(
            Summary(out var runningIcon, out var runningStyle, out var runningText),
            Row(
                Figure("Chance", out var runningChanceTitle, out var runningChance).As(out Image runningChancePanel),
                ProgressBar(Palette.Teal, 20).Flexible(2.3f).As(out Slider slider),
                Text("", Label.SmallestFontSize, Theme.Muted, Align.Center).Sized(160, Theme.ButtonHeight).As(out Label progress))));
        // Each claim key carries its own sum, and both labels go to the component; nothing is
        // doubled here.
        var won = Verdict(
            Palette.Buy,
            Outcome("goals", "Case won!", Prose.Line("cases.won")),
            Row(
                KeyButton("Claim", Palette.Buy, Amount("Claim", out var reward)).Flexible().As(out Button claim),
                VideoButton.Build("DoubleClaim", Amount("Claim x2", out var doubled)).Flexible().As(out Button doubleClaim)));
        // The key is added to the same row as the words, so a lost case takes up a single line of
        // the list.
        var lost = Verdict(
            Palette.Red,
            Outcome("gavel", "Case lost", Prose.Line("cases.lost"))
                .With(TextButton("Lost", "Dismiss", Palette.Red).As(out Button dismissLost)));

        // The component has more fields than there are widgets. Its four icon fields share two
        // icons, the first pair for the offer and the second for the running case, and both
        // duration fields hold the offer's one label. A value written to one field of such a pair
        // therefore shows up in the other, and the last write stays.
        return Column(offer, running, won, lost).Named("Case").Hidden().Add(new ExpeditionCell
        {
            defaultPanel = offer,
            inProgressPanel = running,
            wonPanel = won,
            lostPanel = lost,
            caseStyleImgs = StyleIcons,
            caseStyleImg1 = offerIcon,
            caseStyleImg2 = offerIcon,
            caseStyleImg3 = runningIcon,
            caseStyleImg4 = runningIcon,
            caseStyleLabel1 = offerStyle,
            caseStyleLabel2 = runningStyle,
            caseDescriptionLabel = offerText,
            caseDescriptionLabel2 = runningText,
            chanceTitleLabel = chanceTitle,
            chanceTitleLabel2 = runningChanceTitle,
            chanceLabel = chance,
            chanceLabel2 = runningChance,
            chancesPanel = chancePanel,
            chancesPanel2 = runningChancePanel,
            durationLabel = duration,
            durationLabel2 = duration,
            maxRewardValueLabel = maxReward,
            dissmissButton = dismiss,
            fileButton = file,
            fileLabel = fee,
            progressLabel = progress,
            slider = slider,
            claimButton = claim,
            doubleClaimButton = doubleClaim,
            resultRewardValueLabel = reward,
            doubleResultRewardValueLabel = doubled,
            lostButton = dismissLost,
        });
    }

    /// <summary>
    /// Hands out the icon, the style and the text, as they differ from case to case, unlike the
    /// fixed words of Outcome.
    /// </summary>
    private static Node Summary(out Image icon, out Label style, out Label text) => Row(
        PictureTile(Picture("cases", IconSize - 12).As(out icon), IconSize, Palette.Paper),
        Lines(Text().As(out style), Paragraph("", Theme.SmallText).As(out text)));

    /// <summary>
    /// The background goes on the returned node, so a caller can take its Image from there, as both
    /// chance tiles do.
    /// </summary>
    private static Node Figure(string caption, out Label title, out Label value) => Lines(
            Paragraph(caption, Label.SmallestFontSize, Palette.Ink, Align.Center).As(out title),
            Text(align: Align.Center).As(out value))
        .On(Theme.Inset, Palette.Paper);

    /// <summary>
    /// Lightens the colour it is given, so a panel can be passed the same strong colour as its keys
    /// and still stand apart from them.
    /// </summary>
    private static Node Verdict(Color color, params IEnumerable<Node> rows) =>
        Column(rows).On(Theme.Inset, color.Lighter(0.78f)).Padded(Theme.Gap + Theme.Tight);

    private static Node Outcome(string icon, string title, string words) => Row(
        PictureTile(Picture(icon, IconSize - 12), IconSize, Palette.Paper),
        Lines(Text(title, Theme.HeadingText), Paragraph(words, Theme.SmallText)));

    /// <summary>
    /// The word and the sum are set without a gap to fit inside one key.
    /// </summary>
    private static Node Amount(string word, out Label sum) => Column(
            Text(word, Theme.SmallText, Palette.Paper, Align.Center),
            Text("", Theme.BodyText, Palette.Paper, Align.Center).As(out sum))
        .Spaced(0)
        .Aligned(Align.Center);
}
