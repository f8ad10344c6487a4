/*
 * Builds the two possible endings of a trial in one pop-up. The won and lost cards go to the
 * manager, and each has a single key that calls the manager's handler for that ending.
 */
using BillableHours.Game.Courtroom.Verdict;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>The end of a case in court. Its one button is the only way out.</summary>
public static class VerdictScreen
{
    public static Node Build()
    {
        // Only this card has a sum, which the manager gets as the money won.
        var won = Outcome(
            "Case won!",
            Showcase.Banner("gavel", Palette.Teal),
            Showcase.Pitch(Prose.Line("bigCase.won")),
            Showcase.Sum(out var fee),
            TextButton("Claim", "Claim your fee", Palette.Buy).As(out var claim));
        var lost = Outcome(
            "Case lost",
            Showcase.Banner("scales", Palette.Trim),
            Showcase.Pitch(Prose.Line("bigCase.lost")),
            TextButton("Leave", "Back to the office", Palette.Trim).As(out var leave));
        // Both cards are pinned to the centre of the same node and neither is hidden here, so the
        // manager needs both references to show just one.
        var root = PopUpFrame.Around("Verdict", new Node("Outcomes").With(won, lost), isDismissable: false, dimming: 0.4f);
        var popUp = root.Add(new BigCaseWinLoosePopupManager { caseWon = won, caseLost = lost, moneyWon = fee });
        claim.OnClick(popUp.ButtonClaim);
        leave.OnClick(popUp.ButtonLost);
        return root;
    }

    private static Node Outcome(string title, params IEnumerable<Node> body) =>
        PopUpFrame.Card(Text(title, Theme.TitleText, align: Align.Center), body).Pinned(Anchor.Center);
}
