/*
 * Opens and closes its panel through the base class's animations, without the click that
 * PresentWithSound adds. Awake registers it and parks the panel out of sight.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Reports;

/// <summary>Explains who is paid what.</summary>
public sealed class WagesPopUpManager : PopUpContoller
{
    public static WagesPopUpManager Instance => Singles.Require<WagesPopUpManager>();

    public override void OnShowPopUp() => PresentPopUp(Ease.OutQuad, true);

    public override void OnClosePopUp() => HidePopUp(Ease.OutQuad);

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
