using BillableHours.Content.Figures;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Content.Screens.Offers;

/// <summary>The investor and his chequebook.</summary>
public static class InvestorScreen
{
    public static Node Build(Node screen)
    {
        var side = new SideOffer(screen, SideOfferSlot.Investor, "Meet an\ninvestor", Looks.Investor.Portrait, Palette.Video);
        var root = PopUpFrame.Dialog(
            "Investor",
            "An investor calls",
            "money",
            Showcase.Banner(Picture(Looks.Investor.Portrait, 172).Pinned(Anchor.Bottom), Palette.Teal),
            Showcase.Pitch("\"I have no idea what you people do, and I want in. Hear out one of my other ventures and this is yours.\""),
            Showcase.Sum(out var sum),
            VideoButton.WithDecline("Take the money", out var watch, out var decline));
        var popUp = root.Add(new InvestorPopupManager
        {
            moneylabel = sum,
            bonusButtonRect = watch.Node,
            InvestmentButtonObj = side.Key,
            InvestmentButtonExtraObj = side.Medallion,
        });
        side.Opens(popUp);
        watch.OnClick(popUp.OnWatchAds);
        decline.OnClick(popUp.OnDecline);
        return root;
    }
}
