/*
 * Builds the card that greets a returning player with the time away and the sum earned. The texts
 * start empty and go to the OfflinePopupManager, which also gets the three buttons for taking the
 * sum once, doubled or tripled.
 */
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Content.Screens.Offers;

/// <summary>What the office earned while the player was away.</summary>
public static class OfflineEarningsScreen
{
    public static OfflinePopupManager Build()
    {
        var paidTime = Badge(Text("", Theme.SmallText).As(out Label timeAway), Palette.Gold).Pinned(Anchor.Bottom, y: Theme.Gap);
        // The price in the Triple button's words is read from OfflinePopupManager, so the two
        // cannot drift apart. The badge with the time away joins the banner after its picture and
        // therefore lies over it.
        var card = PopUpFrame.Card(
            PopUpFrame.Heading(Text("Welcome back!", Theme.TitleText), "clock"),
            Showcase.Banner(Picture("wages", 116).Pinned(Anchor.Center, y: Theme.Margin), Palette.Teal).With(paidTime),
            Showcase.Pitch("").As(out Label summary),
            Showcase.Sum(out var earnings),
            Row(
                VideoButton.Build("Double", "Double it").Flexible().As(out Button twice),
                TextButton("Triple", $"Triple it for {OfflinePopupManager.TripleGemsPrice} <sprite name=gem_color>", Palette.Buy)
                    .Flexible()
                    .As(out Button thrice)),
            TextButton("Continue", "Continue", Palette.Trim).As(out Button once));
        // A tap on the backdrop does not close this card, so the player has to settle the earnings
        // with one of the three buttons.
        var root = PopUpFrame.Around("OfflineEarnings", card.Pinned(Anchor.Center), isDismissable: false);
        var popUp = root.Add(new OfflinePopupManager
        {
            offlineEarningsLabel = earnings,
            summaryAwayTitleLabel = summary,
            timeAwayLabel = timeAway,
            continueButtonRect = once.Node,
            doubleButtonRect = twice.Node,
            TripleButton = thrice,
        });
        once.OnClick(popUp.OnContinue);
        twice.OnClick(popUp.OnDoubleWatchAd);
        thrice.OnClick(popUp.OnTripleGems);
        return popUp;
    }
}
