using BillableHours.Content.Screens.Offers;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.Offers;
using BillableHours.Game.Progression.Services;
using static BillableHours.Authoring.Driving.ManagementDriving;

namespace BillableHours.Authoring.Driving;

/// <summary>What a player does round the side features: opening them, sitting through a video, claiming goals.</summary>
public static class RewardDriving
{
    public static void WatchVideo(this GameDriver game)
    {
        var videos = game.Find<SponsorBreak>();
        if (!videos.IsPlaying)
        {
            throw new InvalidOperationException("No video is playing.");
        }

        game.RunUntil(() => !videos.IsPlaying);
    }

    public static bool IsOfferInView(this GameDriver game, SideOfferSlot slot) =>
        game.Widget($"{slot}Offer").LocalPosition.X == SideOfferPopUp.InViewX;

    /// <summary>Claims reached goals until no more are announced, and tells how many there were.</summary>
    public static int ClaimGoals(this GameDriver game)
    {
        var claim = AchievementReceivedPopupManager.Instance.claimButtonRect;
        var claimed = 0;
        for (game.Run(SettleSeconds); claim.ActiveInHierarchy; game.Run(SettleSeconds))
        {
            game.Tap(claim);
            claimed++;
        }

        return claimed;
    }
}
