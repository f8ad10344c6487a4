/*
 * Offers a work place for sale in a pop-up. A sector raised through onBuyClickableSector reaches
 * OnClickedSector, which stores it, fills the panel and opens the pop-up. While open, money
 * changes refill the panel; a successful purchase closes it.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Unlocking;

/// <summary>Opens on a work place that is for sale, and buys it.</summary>
public sealed class UnlockNewPopupManager : PopUpContoller
{
    /// <summary>
    /// Null until the first click, and kept after closing; MoneyChanged and the buy button do
    /// nothing without it.
    /// </summary>
    private ClickableSector? currentSector;

    public static UnlockNewPopupManager Instance => Singles.Require<UnlockNewPopupManager>();

    public required UnlockNewPanel unlockPanel { get; init; }

    public void OnClickedSector(ClickableSector sector)
    {
        currentSector = sector;
        // Fills the panel before it is presented, so the previous sector's details do not show.
        MoneyChanged();
        OnShowPopUp();
    }

    public override void OnShowPopUp()
    {
        PresentWithSound();
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
    }

    public override void OnClosePopUp()
    {
        HideWithSound();
        MoneyManager.Instance.MoneyChangedAction.Unsubscribe(MoneyChanged);
    }

    public void MoneyChanged()
    {
        if (currentSector is not null)
        {
            unlockPanel.UpdateUpgradableItem(currentSector.upgradableInfo, currentSector.durationInSeconds);
        }
    }

    public void DiddPressOnBuyButton()
    {
        Log.Info("DiddPressOnBuyButton");
        // A null sector or a refused purchase leaves the pop-up open.
        if (currentSector?.TryToOpen() == true)
        {
            OnClosePopUp();
        }
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        ClickableSector.onBuyClickableSector.Subscribe(this, OnClickedSector);
    }
}
