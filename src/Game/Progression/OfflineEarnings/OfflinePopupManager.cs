using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Game.Progression.OfflineEarnings;

/// <summary>Pays the time away when an office opens, and offers to double it for a video or triple it for gems.</summary>
public sealed class OfflinePopupManager : PopUpContoller
{
    public const int TripleGemsPrice = 10;

    private const float CreditDelay = 0.6f;

    private Tween? credit;

    public static OfflinePopupManager Instance => Singles.Require<OfflinePopupManager>();

    public required Node doubleButtonRect { get; init; }

    public required Node continueButtonRect { get; init; }

    public required Label offlineEarningsLabel { get; init; }

    public required Label summaryAwayTitleLabel { get; init; }

    public required Label timeAwayLabel { get; init; }

    /// <summary>Greyed while the player cannot pay for it.</summary>
    public required Button TripleButton { get; init; }

    public double offlineSecondsPassed { get; set; }

    public float moneyToMake { get; private set; }

    private static bool CanTriple => UserProfile.current.gems >= TripleGemsPrice;

    /// <param name="hourlyIncome">The earnings for one hour away.</param>
    /// <param name="offlineSeconds">The length of the absence. A short one shows and pays nothing.</param>
    public void ShowOfflinePopUp(float hourlyIncome, double offlineSeconds)
    {
        var isSynced = UserProfileManager.Instance is { isSyncedCorrectly: true };
        var mostHours = UserProfile.current.additionalOfflineHours + 1;
        if (OfflinePay.For(hourlyIncome, offlineSeconds, mostHours, isSynced, Stage.Random) is not { } pay)
        {
            return;
        }

        moneyToMake = pay.Money;
        offlineEarningsLabel.Text = Numbers.Grouped(pay.Money);
        summaryAwayTitleLabel.Text = pay.Summary;
        timeAwayLabel.Text = pay.PaidTime;
        credit = Node.After(CreditDelay, () => Reward.CreditMoney(moneyToMake));
        OnShowPopUp();
    }

    public override void OnShowPopUp()
    {
        TintTripleButton();
        PresentPopUp(Ease.OutQuad, isBackVisible: true);
    }

    public override void OnClosePopUp()
    {
        CreditNow();
        HidePopUp(Ease.OutQuad);
        AchievementManager.Instance.CheckAchievements();
    }

    public void OnContinue()
    {
        OnClosePopUp();
        Reward.FlyMoney(moneyToMake, continueButtonRect);
    }

    public void OnDoubleWatchAd() => AdManager.Instance.TryToShowRewardedVideo(AddReward);

    public void AddReward(bool success) => CloseAndMultiply(2);

    public void OnTripleGems()
    {
        if (CanTriple)
        {
            UserProfileManager.Instance?.SpendGems(TripleGemsPrice);
            CloseAndMultiply(3);
        }
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews(OnCross);
        Stage.PauseChanged.Subscribe(this, _ => CreditNow());
        UserProfileManager.Instance?.OnGemsChanged.Subscribe(this, TintTripleButton);
    }

    // No coins fly to the counter after the cross, so it is told at once.
    private void OnCross()
    {
        OnClosePopUp();
        MoneyManager.Instance.MoneyChangedAction.Raise();
    }

    // The visit is on record already, so a credit that was still waiting when the game closed would be lost for good.
    private void CreditNow() => credit?.Cancel(runCompletion: true);

    private void TintTripleButton() => TripleButton.TintAsUsable(CanTriple);

    private void CloseAndMultiply(int times)
    {
        OnClosePopUp();
        SoundManager.Play(SoundElement.SoundType.Money);
        Reward.CreditMoney((times - 1) * moneyToMake);
        Reward.FlyMoney(times * moneyToMake, doubleButtonRect);
    }
}
