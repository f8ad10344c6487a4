/*
 * Arranges the pop-up by the sector's character type. A sector of type None gets the area and
 * staff tabs, a lawyer's gets the manager panel with the two arrows, and the other types get the
 * row of linked characters. ArrangePanelsFor decides this once, when the pop-up opens, and the
 * later updates rely on the flags and active states it left behind. Stepping to another sector
 * with the arrows does not arrange the panels again.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Interface.SupportStaff;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Interface.Upgrades;

// What depends on who works in the place: a lawyer's panel and arrows, a hire row, or tabs.
public sealed partial class UpgradesPopupManager
{
    private static readonly Color activeTabColor = new(0.57f, 0.97f, 0.92f);
    private static readonly Color inactiveTabColor = new(0.87f, 0.87f, 0.87f);

    private bool isAreaView = true;
    /// <summary>
    /// True for types other than None and Lawyer; it lets the row of linked characters show in the
    /// area view.
    /// </summary>
    private bool monoTypeCharacters;

    public required Node tabsView { get; init; }

    public required Button onAreaButton { get; init; }

    public required Button onStaffButton { get; init; }

    public required Node gridView { get; init; }

    public required LinkedCharactersView linkedCharView { get; init; }

    public required ManagerLinkedView managerView { get; init; }

    public required StaffView staffView { get; init; }

    public required ScrollToSpecificElement snapTo { get; init; }

    public required Node leftButton { get; init; }

    public required Node rightButton { get; init; }

    public void OnHireLawyer()
    {
        if (currentSector is not null)
        {
            StaffSelectionPopUpController.Instance.ShowPopUpFor(currentSector.upgradableInfo.uniqueId);
        }
    }

    public void OnLeft() => StepThroughGroup((group, index) => group.OnLeft(index));

    public void OnRigt() => StepThroughGroup((group, index) => group.OnRight(index));

    public void OnArea() => ChangeViewState(true);

    public void OnStaff()
    {
        ChangeViewState(false);
        // Comes after the view change, which has filled and shown the staff list by then.
        snapTo.SnapToTop();
    }

    private void StepThroughGroup(Action<ClickableSectorsGroup, int> step)
    {
        // With no open sector, or one outside a group, the arrows do nothing and stay silent.
        if (currentSector?.clickableGroup is { } group)
        {
            // After the step: the switch selects the first item, whose tap would cut the swish off before a sample of it is heard.
            step(group, currentSector.ingroupIndex);
            SoundManager.Play(SoundElement.SoundType.Swish);
        }
    }

    private void ArrangePanelsFor(ClickableSector sector)
    {
        var type = sector.upgradableInfo.characterType;
        tabsView.Active = type == CharacterType.None;
        managerView.Node.Active = leftButton.Active = rightButton.Active = type == CharacterType.Lawyer;
        monoTypeCharacters = type is not (CharacterType.None or CharacterType.Lawyer);
        // Has to follow the line that sets monoTypeCharacters, which it reads to show or hide the
        // linked characters. Every opening starts in the area view, whichever tab was used last.
        ChangeViewState(true);
        UpdateLawyerPanel(sector);
        UpdateHireRow(sector);
    }

    private void ChangeViewState(bool newIsArea)
    {
        isAreaView = newIsArea;
        onAreaButton.Image.Color = isAreaView ? activeTabColor : inactiveTabColor;
        onStaffButton.Image.Color = isAreaView ? inactiveTabColor : activeTabColor;
        // The area's panels and the staff list exclude each other: in the staff view the top
        // panel, header, grid and linked characters are all hidden.
        topPanel.Node.Active = header.Node.Active = gridView.Active = isAreaView;
        linkedCharView.Node.Active = isAreaView && monoTypeCharacters;
        if (!isAreaView && currentSector is not null)
        {
            // Filled before it is shown, so the list does not appear with an earlier sector's
            // staff.
            staffView.UpdateUIForSector(currentSector);
        }

        staffView.Node.Active = !isAreaView;
    }

    private void UpdateLawyerPanel(ClickableSector sector)
    {
        // The panel's own active state stands for "this is a lawyer's sector", so ArrangePanelsFor
        // must have set it first.
        if (managerView.Node.Active)
        {
            managerView.UpdateCharLink(GameData.current.GetCharSpecificLink(sector.upgradableInfo.uniqueId));
        }
    }

    private void UpdateHireRow(ClickableSector sector)
    {
        if (monoTypeCharacters)
        {
            linkedCharView.UpdateUIForSector(sector);
        }
    }
}
