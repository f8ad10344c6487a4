/*
 * Shows and hides the list of offices, and refreshes the grid at each showing because the progress
 * and the number of opened offices may have changed since the last one.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.Prestige;

/// <summary>The pop-up that lists the firm's offices.</summary>
public sealed class PrestigePopupManager : PopUpContoller
{
    public static PrestigePopupManager Instance => Singles.Require<PrestigePopupManager>();

    public required PrestigeGrid grid { get; init; }

    public override void OnShowPopUp()
    {
        PresentWithSound();
        grid.UpdateCells();
    }

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitialePopUpViews();
}
