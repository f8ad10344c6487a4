/*
 * Opens and closes the list of goals, refilling its cells before it is presented so that it shows
 * the levels bought since the last time.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>The pop-up that lists the next goals.</summary>
public sealed class AchievementsPopupManager : PopUpContoller
{
    public static AchievementsPopupManager Instance => Singles.Require<AchievementsPopupManager>();

    public override void OnShowPopUp()
    {
        AchievementManager.Instance.SetCells();
        PresentWithSound();
    }

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
