/*
 * Builds the dialog that offers a settlement next to a trial. Choice lays out both sides alike and
 * hands out each one's sum, which goes to the manager together with the chance to win. The keys
 * are connected last, since their handlers belong to that manager.
 */
using BillableHours.Game.Courtroom.Scenarios;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>Settling and going to court, side by side.</summary>
public static class SettlementScreen
{
    public static Node Build()
    {
        var root = PopUpFrame.Dialog("Settlement", "Settle or fight?", "scales", Row(
            Choice(
                "meeting",
                "A quiet word",
                out var settle,
                Odds("Paid for certain"),
                VideoButton.Build("Settle", "Settle").As(out var settleKey)),
            Choice("courtroom", "Your day in court", out var court, Odds("Chance to win").With(Text().As(out Label chance)),
                TextButton("GoToCourt", "Go to court", Palette.Buy, "gavel").As(out var courtKey))));
        var popUp = root.Add(new BigCaseDetailedPopupManager { moneySettle = settle, moneyCourt = court, chanceCourt = chance });
        settleKey.OnClick(popUp.OnSettle);
        courtKey.OnClick(popUp.OnGoToCourt);
        return root;
    }

    /// <summary>
    /// Returns a row, so the court's side can append its percentage while the settlement keeps only
    /// the words.
    /// </summary>
    private static Node Odds(string words) => Row(Text(words, color: Theme.Muted)).Aligned(Align.Center);

    /// <summary>
    /// The odds and the key come in ready-made, as those are where the two sides differ.
    /// </summary>
    private static Node Choice(string icon, string title, out Label amount, Node odds, Node key) => Well(Column(
        Row(Picture(icon, 84)).Aligned(Align.Center),
        Text(title, Theme.HeadingText, align: Align.Center),
        Row(Picture("money", 34), Text("", Theme.TitleText).As(out amount)).Aligned(Align.Center, Align.Center),
        odds,
        key)).Flexible();
}
