/*
 * Builds the investor's offer in two parts, a side offer on the main screen and the dialog that it
 * opens. Each needs the other, so the side offer is made first, its key and medallion go to the
 * pop-up, and Opens links it back at the end.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Content.Screens.Offers;

/// <summary>The investor and his chequebook.</summary>
public static class InvestorScreen
{
    /// <param name="screen">What the side offer that opens it is pinned to.</param>
    public static InvestorPopupManager Build(Node screen)
    {
        // This has to come before the pop-up, which takes the Key and Medallion made here.
        var side = new SideOffer(screen, SideOfferSlot.Investor, "Meet an\ninvestor", Looks.Investor.Portrait, Palette.Video);
        var root = PopUpFrame.Dialog(
            "Investor",
            "An investor calls",
            "money",
            Showcase.Banner(Picture(Looks.Investor.Portrait, 172).Pinned(Anchor.Bottom), Palette.Teal),
            Showcase.Pitch(Prose.Line("offer.investor")),
            Showcase.Sum(out var sum),
            VideoButton.WithDecline("Take the money", out var watch, out var decline));
        var popUp = root.Add(new InvestorPopupManager
        {
            moneylabel = sum,
            bonusButtonRect = watch.Node,
            InvestmentButtonObj = side.Key,
            InvestmentButtonExtraObj = side.Medallion,
        });
        // The link can only be made now that the pop-up exists; without it the side offer would
        // have nothing to open.
        side.Opens(popUp);
        watch.OnClick(popUp.OnWatchAds);
        decline.OnClick(popUp.OnDecline);
        return popUp;
    }
}
