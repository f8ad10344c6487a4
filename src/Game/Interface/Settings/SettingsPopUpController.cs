/*
 * Relies on the base class for its animation and click. Awake registers it and parks the panel,
 * with the close button bound to OnClosePopUp.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Settings;

/// <summary>A settings pop-up that only opens and closes.</summary>
public sealed class SettingsPopUpController : PopUpContoller
{
    public static SettingsPopUpController Instance => Singles.Require<SettingsPopUpController>();

    public override void OnShowPopUp() => PresentWithSound();

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
