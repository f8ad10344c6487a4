/*
 * Opens and closes the card collection through the base pop-up's methods with sound; Awake
 * registers the object that Instance looks up and then prepares the views.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.CardCollection;

/// <summary>The pop-up that holds the card collection.</summary>
public sealed class CardsPopupManager : PopUpContoller
{
    public static CardsPopupManager Instance => Singles.Require<CardsPopupManager>();

    public override void OnShowPopUp() => PresentWithSound();

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
