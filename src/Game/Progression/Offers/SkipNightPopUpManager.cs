/*
 * Offers a jump to the next morning in return for a rewarded video. It has no timer, so
 * SuggestSkip and HideSkip slide the side buttons in and out when called. AddReward, the callback
 * handed to AdManager, closes the pop-up, moves the clock and then resets the check of the
 * character spawner.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Progression.Services;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Progression.Offers;

/// <summary>Offers to jump the clock to the next morning for a video.</summary>
public sealed class SkipNightPopUpManager : SideOfferPopUp
{
    public static SkipNightPopUpManager Instance => Singles.Require<SkipNightPopUpManager>();

    public required Node InvestmentButtonExtraObj { get; init; }

    public required Node SkipButtonObj { get; init; }

    protected override IEnumerable<Node> SideElements => [InvestmentButtonExtraObj, SkipButtonObj];

    public void SuggestSkip() => SlideInUnlessOpen();

    public void HideSkip() => SlideOut();

    public void OnWatchAds() => AdManager.Instance.TryToShowRewardedVideo(AddReward);

    public void AddReward(bool success)
    {
        OnClosePopUp();
        DigitalClock.Instance.JumpToMorning();
        CharacterSpawner.Instance.ResetCheck();
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitialePopUpViews();
}
