using BillableHours.Game.Progression.Boost;

namespace BillableHours.Content.Screens.Offers;

/// <summary>The boost's pop-up, and the timer that sits on its main button while it runs.</summary>
public static class BoostScreen
{
    public static Node MainButton() => TextButton("BoostButton", "Boost x2", Palette.Video, "boost").Sized(156, 68);

    /// <param name="menuButton">The button that opens it, which shows the time left.</param>
    public static EarningsMultiplierPopupManager Build(Node menuButton)
    {
        menuButton.With(Badge(Text("", Label.SmallestFontSize).As(out Label mainTime), Palette.Gold)
            .Pinned(Anchor.Top, y: 18)
            .As(out var timer));
        var root = PopUpFrame.Dialog(
            "Boost",
            "Double earnings",
            "boost",
            Showcase.Banner("boost", Palette.Video),
            Showcase.Pitch(Prose.Line("offer.boost")),
            Showcase.Sum(out var timeLeft, "duration"),
            VideoButton.Build("Watch", "Add 15 minutes").As(out Button watch));
        var popUp = root.Add(new EarningsMultiplierPopupManager
        {
            boostSecondsLeft = timeLeft,
            boostSecondsLeftMainScreen = mainTime,
            mainScreenTimeLabelObj = mainTime.Node,
            mainScreenTimeBackImg = timer,
        });
        watch.OnClick(popUp.OnWatchAd);
        return popUp;
    }
}
