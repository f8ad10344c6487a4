/*
 * Shows the calendar for a full week: ShowDailyReward opens the pop-up, sets the streak and has
 * DailyRewardsController build the cells. OnShowPopUp alone builds none.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.DailyCalendar;

/// <summary>The calendar of daily rewards. It counts no days yet, and only the authoring tool opens it.</summary>
public sealed class DailyRewardsPopupManager : PopUpContoller
{
    private const int FullWeek = 7;

    public static DailyRewardsPopupManager Instance => Singles.Require<DailyRewardsPopupManager>();

    public double offlineSecondsPassed { get; set; }

    public void ShowDailyReward()
    {
        OnShowPopUp();
        GameData.current.currentStreak = FullWeek;
        // Reads the streak just set: 7 marks the first six days as Unlocked and the seventh as
        // Today.
        DailyRewardsController.Instance.Init();
    }

    public override void OnShowPopUp() => PresentPopUp(Ease.OutQuad, isBackVisible: true);

    public override void OnClosePopUp() => HidePopUp(Ease.OutQuad);

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
