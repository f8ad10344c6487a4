using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>Announces a goal that was reached. Its reward is paid already; claiming only flies it to the counter.</summary>
public sealed class AchievementReceivedPopupManager : PopUpContoller, IUpdatable
{
    private bool isWaiting;

    public static AchievementReceivedPopupManager Instance => Singles.Require<AchievementReceivedPopupManager>();

    public required Node claimButtonRect { get; init; }

    public AchievementItem? achievementReceived { get; set; }

    public override void OnShowPopUp() => PresentWithSound();

    /// <summary>Opens now, or when the player lets go of the button that is held, so that a pop-up never cuts a hold short.</summary>
    public void Announce()
    {
        isWaiting = Stage.Input.IsHolding;
        if (!isWaiting)
        {
            OnShowPopUp();
        }
    }

    public void Update(float deltaTime)
    {
        if (isWaiting && !Stage.Input.IsHolding)
        {
            isWaiting = false;
            OnShowPopUp();
        }
    }

    public override void OnClosePopUp() => HideWithSound();

    public void ClaimReward()
    {
        if (achievementReceived is { type: RewardType.Money, reward: var money })
        {
            Reward.FlyMoney(money, claimButtonRect);
        }
        else
        {
            Reward.FlyGems(claimButtonRect);
        }

        OnClosePopUp();
        AchievementManager.Instance.CheckAchievements();
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
