/*
 * Puts up the offer to skip the night in two linked parts: a side offer pinned to the given node,
 * and the dialog it opens. The side offer comes first because the manager holds its two nodes, and
 * it is wired afterwards because its clicks call that manager. The caller must still place the
 * returned pop-up on a screen.
 */
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Content.Screens.Offers;

/// <summary>The offer to sleep through to the morning.</summary>
public static class SkipNightScreen
{
    /// <summary>
    /// Offsets from the banner's centre, and a size, for each star around the moon.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Stars =
        [(-190, 44, 22), (-130, -38, 16), (-92, 58, 12), (112, 50, 18), (180, -26, 24)];

    /// <param name="screen">What the side offer that opens it is pinned to.</param>
    public static SkipNightPopUpManager Build(Node screen)
    {
        var side = new SideOffer(screen, SideOfferSlot.SkipNight, "Skip the\nnight", Icon.Named("moon"), Palette.Video);
        var root = PopUpFrame.Dialog(
            "SkipNight",
            "Skip the night",
            "sleeping",
            Showcase.Banner("moon", Palette.Ink)
                .With(Stars.Select(star => Picture("star", star.Size).Pinned(Anchor.Center, star.X, star.Y))),
            Showcase.Pitch(Prose.Line("offer.skipNight")),
            VideoButton.WithDecline("Skip to morning", out var watch, out var decline));
        var popUp = root.Add(new SkipNightPopUpManager { SkipButtonObj = side.Key, InvestmentButtonExtraObj = side.Medallion });
        side.Opens(popUp);
        watch.OnClick(popUp.OnWatchAds);
        decline.OnClick(popUp.OnDecline);
        return popUp;
    }
}
