/*
 * Offers money for watching a rewarded video, and returns on a timer. The base class counts the
 * timer down and slides the side buttons in. Opening the pop-up draws the sum, OnWatchAds asks
 * AdManager for a video, and AddReward closes the pop-up and pays what was drawn.
 */
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Game.Progression.Offers;

/// <summary>An investor who keeps turning up with several hours of income to give for a video.</summary>
public sealed class InvestorPopupManager : RecurringOfferPopUp
{
    private const float ShortestWait = 35;
    private const float LongestWait = 45;
    private const float LongestWaitAfterClosing = 50;
    private const float FewestHours = 5;
    private const float MostHours = 8;

    public static InvestorPopupManager Instance => Singles.Require<InvestorPopupManager>();

    public required Label moneylabel { get; init; }

    public required Node bonusButtonRect { get; init; }

    public required Node InvestmentButtonExtraObj { get; init; }

    public required Node InvestmentButtonObj { get; init; }

    public float MoneyValue { get; private set; }

    protected override IEnumerable<Node> SideElements => [InvestmentButtonExtraObj, InvestmentButtonObj];

    public override void OnShowPopUp()
    {
        base.OnShowPopUp();
        // Drawn once per opening and kept, so the label and the payment come from the same sum. An
        // hourly income of 1000 gives 5000 to 8000; an income of 50 gives at most 400, which
        // Windfall replaces with 400 to 720.
        MoneyValue = Windfall.Draw(FewestHours, MostHours);
        moneylabel.Text = Numbers.BlankIfZero(MoneyValue);
    }

    public override void OnClosePopUp()
    {
        base.OnClosePopUp();
        // The timer also runs while the offer is open, so without a new wait the next announcement
        // could follow right after closing.
        timer = Stage.Random.Range(ShortestWait, LongestWaitAfterClosing);
    }

    public void OnWatchAds() => AdManager.Instance.TryToShowRewardedVideo(AddReward);

    public void AddReward(bool success)
    {
        OnClosePopUp();
        Reward.PayMoney(MoneyValue, bonusButtonRect);
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }

    /// <summary>
    /// The timer would otherwise begin at zero, and the first update would announce the offer at
    /// once.
    /// </summary>
    protected override void Start() => timer = NextWait();

    protected override float NextWait() => Stage.Random.Range(ShortestWait, LongestWait);
}
