/*
 * Runs the upgrade pop-up from opening to closing. A tapped sector becomes currentSector, the
 * panels are arranged for it, and the grid's first selection comes back through didSelectGridItem
 * to fill the header. The header's buy signal leads to TryIncreaseLevel, and only a purchase that
 * succeeds refreshes the panels, the income and the achievements. Closing reverses what opening
 * did to the camera, the money subscription and the main buttons, so a change to one needs its
 * match in the other.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>Opens on a tapped work place and sells the levels of its items.</summary>
public sealed partial class UpgradesPopupManager : PopUpContoller
{
    /// <summary>
    /// Keeps the last sector after closing; isShowed tells whether the pop-up is open.
    /// </summary>
    private ClickableSector? currentSector;
    private bool isShowed;

    public static UpgradesPopupManager Instance => Singles.Require<UpgradesPopupManager>();

    public required UpgradesTopPanel topPanel { get; init; }

    public required UprgradeHeader header { get; init; }

    public required UpgradesGrid grid { get; init; }

    public required CanvasGroup mainButtons { get; init; }

    public void OnClickedSector(ClickableSector sector)
    {
        // Taps that reach another sector while the pop-up is open are ignored; switching goes
        // through UpdateSector.
        if (isShowed)
        {
            return;
        }

        OnShowPopUp();
        // Must be set before the grid opens the sector, because the grid selects its first item at
        // once and DidSelectGridItem reads this field.
        currentSector = sector;
        ArrangePanelsFor(sector);
        topPanel.UpdateUIForSector(sector);
        grid.OnClickedSector(sector);
        staffView.UpdateUIForSector(sector);
        isShowed = true;
    }

    public override void OnShowPopUp()
    {
        SoundManager.Play(SoundElement.SoundType.RoomTap);
        CameraController.Instance.mobileCamera.Enabled = false;
        PresentPopUp(Ease.OutQuad, false);
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
        FadeMainButtons(0, 0.2f);
    }

    public override void OnClosePopUp()
    {
        // A second call, or one before any opening, does nothing, so the sound and the fade are
        // not repeated.
        if (!isShowed || currentSector is null)
        {
            return;
        }

        SoundManager.Play(SoundElement.SoundType.ButtonPress);
        CameraController.Instance.mobileCamera.Enabled = true;
        MoneyManager.Instance.MoneyChangedAction.Unsubscribe(MoneyChanged);
        grid.ClosedPopup();
        CameraController.Instance.OnClosedRoom(currentSector.Node);
        HidePopUp(Ease.OutQuad);
        isShowed = false;
        currentSector.Batch();
        FadeMainButtons(1, 0.3f);
        LevelCoordinator.Instance.CheckIfCanRate();
    }

    /// <summary>Shows another work place of the same kind in the open pop-up.</summary>
    public void UpdateSector(ClickableSector sector)
    {
        var previous = currentSector;
        currentSector = sector;
        header.ApplyBonusHolder(sector.bonusesHolders[0]);
        grid.OnClickedSector(sector);
        grid.FocusOnFirst();
        UpdateLawyerPanel(sector);
        UpdateSummaries(sector);
        // RefreshSector passes the sector that is already open; only a sector that is really being
        // left is batched here.
        if (previous is not null && previous != sector)
        {
            previous.Batch();
        }
    }

    public void RefreshSector(string sectorId)
    {
        // Ignores a change to any sector but the open one. A match also moves the selection back
        // to the first item, through UpdateSector.
        if (isShowed && currentSector?.upgradableInfo.uniqueId == sectorId)
        {
            UpdateSector(currentSector);
        }
    }

    public void MoneyChanged()
    {
        // An index of -1 fails the pattern and leaves the header alone. Only the price and button
        // are redone, as money does not alter the item's texts.
        if (currentSector is not null && grid.GetsSelectedIndex() is >= 0 and var index)
        {
            header.UpdateUIWithBonusHolder(currentSector.bonusesHolders[index]);
        }

        grid.UpdateCachedCells();
        linkedCharView.MoneyChanged();
    }

    public void DidSelectGridItem(int index)
    {
        if (currentSector is not null)
        {
            header.ApplyBonusHolder(currentSector.bonusesHolders[index]);
        }
    }

    public void DiddPressOnBuyButton()
    {
        var index = grid.GetsSelectedIndex();
        // Stops in three cases: nothing is selected, no sector is set (null is not true), or the
        // sector refuses the purchase.
        if (index < 0 || currentSector?.TryIncreaseLevel(index) != true)
        {
            return;
        }

        header.ApplyBonusHolder(currentSector.bonusesHolders[index]);
        grid.UpdateCachedCells();
        // Blinks again because the new level has another model to show.
        grid.UpdateBlinkingObject();
        UpdateSummaries(currentSector);
        LevelCoordinator.Instance.RecalculateHourlyIncome();
        currentSector.Batch();
        // Comes after the level has risen, so a goal reached by this purchase is found in the same
        // press.
        AchievementManager.Instance.CheckAchievements();
    }

    public void FocusOnFirstItem() => grid.FocusOnFirst();

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        ClickableSector.onClickableSector.Subscribe(this, OnClickedSector);
        grid.didSelectGridItem.Subscribe(this, DidSelectGridItem);
        header.didPressOnUpgradeItem.Subscribe(this, DiddPressOnBuyButton);
    }

    private void FadeMainButtons(float alpha, float seconds)
    {
        // Closing soon after opening would otherwise leave two fades pulling the same buttons
        // towards 0 and 1.
        mainButtons.Node.CancelTweens();
        mainButtons.Node.FadeTo(alpha, seconds);
    }

    private void UpdateSummaries(ClickableSector sector)
    {
        topPanel.UpdateUIForSector(sector);
        staffView.UpdateCachedCells(sector);
        UpdateHireRow(sector);
    }
}
