/*
 * Lists the support-staff rooms in a pop-up and keeps their rows current while it is open.
 * OnShowPopUp makes the rows on the first opening, refills them on later ones and subscribes to
 * money changes. MoneyChanged passes each change on to the rows until OnClosePopUp unsubscribes.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>A hire row for every room of the office that employs support staff.</summary>
public sealed class StaffPopUpController : PopUpContoller
{
    private List<LinkedCharactersView>? cells;
    private bool isShowed;

    public static StaffPopUpController Instance => Singles.Require<StaffPopUpController>();

    public required Node StaffListViewObj { get; init; }

    public required Template<LinkedCharactersView> templateView { get; init; }

    /// <summary>
    /// Evaluated afresh at each use, so a reopened pop-up reads the rooms as they are then.
    /// </summary>
    private static IEnumerable<ClickableSector> StaffRooms => LevelCoordinator.Instance.sectors
        .Where(sector => sector.upgradableInfo.characterType is not (CharacterType.None or CharacterType.Lawyer));

    public override void OnShowPopUp()
    {
        // A second call while open would subscribe MoneyChanged again.
        if (isShowed)
        {
            return;
        }

        cells ??= [.. StaffRooms.Select(_ => templateView.Copy(StaffListViewObj))];
        // Zip pairs row and room by position and stops at the shorter sequence, so the order of
        // sectors decides which row a room gets.
        foreach (var (row, room) in cells.Zip(StaffRooms))
        {
            row.UpdateUIForSector(room);
        }

        isShowed = true;
        PresentWithSound();
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
    }

    public override void OnClosePopUp()
    {
        MoneyManager.Instance.MoneyChangedAction.Unsubscribe(MoneyChanged);
        HideWithSound();
        isShowed = false;
    }

    public void MoneyChanged() => cells?.ForEach(row => row.MoneyChanged());

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitialePopUpViews();
}
