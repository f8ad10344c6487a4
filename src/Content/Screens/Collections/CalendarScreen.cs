/*
 * Builds the dialog of daily rewards, with an empty grid and a Claim key. The controller gets the
 * grid, the week from Collectables and the Day method as the factory for its cells. The popup
 * manager joins it on the same root and is what the caller gets back.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.DailyCalendar;

namespace BillableHours.Content.Screens.Collections;

/// <summary>The week of daily rewards.</summary>
public static class CalendarScreen
{
    public static DailyRewardsPopupManager Build()
    {
        var root = PopUpFrame.Dialog(
            "Calendar",
            "Daily rewards",
            "calendar",
            Grid(115, 136).As(out var days),
            TextButton("Claim", "Claim", Palette.Buy).As(out Button claim));
        var calendar = root.Add(new DailyRewardsController
        {
            gridParent = days,
            dailyRewards = Collectables.Week,
            rewardCell = new Template<DailyRewardCell>(Day),
        });
        // Claiming goes to the controller, which holds the week, and not to the returned manager.
        claim.OnClick(calendar.GiveRewardClosePopUp);
        return root.Add(new DailyRewardsPopupManager());
    }

    /// <summary>
    /// The cell gets both icons, so one layout serves gems and cards alike. The padding at the
    /// bottom equals the key's lip and keeps the text off it.
    /// </summary>
    private static DailyRewardCell Day() => Column(
            Text("", Theme.SmallText, align: Align.Center).As(out Label day),
            PictureTile(Picture("gem", 48).As(out Image picture), 60, Palette.Paper),
            Text(align: Align.Center).As(out Label reward))
        .Aligned(Align.Center)
        .Padded(new Padding(0, 0, 0, Theme.Key.Lip))
        .On(Theme.Key, Theme.Well)
        .Named("Day")
        .Add(new DailyRewardCell { image = picture, text = reward, day = day, gem = Icon.Named("gem"), card = Icon.Named("cards") });
}
