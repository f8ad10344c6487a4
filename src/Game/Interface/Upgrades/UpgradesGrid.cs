/*
 * Fills a pool of cells with the open sector's items and keeps one of them selected. Opening a
 * sector switches on as many cells as there are items and selects the first. Opening, a tap on a
 * cell and FocusOnFirst share one selection path, which recolours the cells, restarts the flash in
 * the office and raises didSelectGridItem, from which the pop-up fills its header. ClosedPopup has
 * to run when the pop-up goes, since it ends the flash and clears the selection.
 */
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>A cell for every item of the open work place. The selected item blinks in the office, with the camera on it.</summary>
public sealed class UpgradesGrid : Component
{
    public const int MostItems = 30;

    private const int Columns = 5;
    private const float PunchScale = 0.93f;
    private const float PunchSeconds = 0.1f;

    /// <summary>
    /// Made for the first sector and then reused; cells is the leading part of this list that the
    /// present sector needs.
    /// </summary>
    private List<GridCellItem>? cachedCells;
    private List<GridCellItem> cells = [];
    private List<int> seqIds = [];
    /// <summary>
    /// Stays at -1 while nothing is selected.
    /// </summary>
    private int selectedIndex = -1;

    public required Template dataCellTemplate { get; init; }

    public required Material selectedMaterial { get; init; }

    public required Material deselectedMaterial { get; init; }

    /// <summary>The column whose width the cells fill.</summary>
    public required Node widthVIew { get; init; }

    public Color deselectedCellItemColor { get; init; } = new(0.16f, 0.16f, 0.16f);

    public Color selectedCellItemColor { get; init; } = new(0.33f, 0.86f, 0.88f);

    public ClickableSector? currentRoom { get; private set; }

    public Signal<int> didSelectGridItem { get; } = new();

    private List<BonusesHolder> Items => currentRoom?.bonusesHolders ?? [];

    public void OnClickedSector(ClickableSector sector)
    {
        currentRoom = sector;
        cachedCells ??= [.. Enumerable.Range(0, MostItems).Select(MakeCell)];
        cells = [.. cachedCells.Take(Items.Count)];
        foreach (var (index, cell) in cachedCells.Index())
        {
            cell.gameObject.Active = index < Items.Count;
        }

        UpdateCachedCells();
        // Needs a sector with at least one item, since the selection indexes both cells and Items.
        DidSelectCellItem(0);
    }

    public void UpdateCachedCells()
    {
        foreach (var (cell, item) in cells.Zip(Items))
        {
            cell.ShowStateOf(item);
        }
    }

    public void UpdateUI() => UpdateCachedCells();

    public void FocusOnFirst() => DidSelectCellItem(0);

    public void UpdateBlinkingObject() => BlinkSelectedObject(selectedIndex);

    public int GetsSelectedIndex() => selectedIndex;

    public void ClosedPopup()
    {
        CancelCurrentTweens();
        selectedIndex = -1;
    }

    public void onClose() => UpgradesPopupManager.Instance.OnClosePopUp();

    /// <summary>
    /// Hands the materials to FlashItem's static fields before any blink can need them.
    /// </summary>
    protected override void Awake() => (FlashItem.tempMaterial, FlashItem.defaultMaterial) = (selectedMaterial, deselectedMaterial);

    protected override void Start()
    {
        var layoutGroup = Node.Get<GridLayout>();
        var padding = layoutGroup.Padding.Horizontal + widthVIew.Get<StackLayout>().Padding.Horizontal;
        // Shares out what paddings and the four gaps leave: a width of 500 with 20 of padding and
        // gaps of 10 gives (500 - 20 - 40) / 5 = 88 for both sides.
        layoutGroup.CellSize = new Vector2((widthVIew.Rect.SettledSize().X - padding - ((Columns - 1) * layoutGroup.Spacing.X)) / Columns);
    }

    private GridCellItem MakeCell(int index)
    {
        var cell = new GridCellItem(dataCellTemplate.Copy(Node));
        cell.actionButton.OnClick(() => DidSelectCellItem(index));
        return cell;
    }

    private void DidSelectCellItem(int index)
    {
        // The selection made on opening is silent, because the index is still -1 then.
        if (selectedIndex >= 0)
        {
            SoundManager.Play(SoundElement.SoundType.Tap);
        }

        selectedIndex = index;
        foreach (var (position, cell) in cells.Index())
        {
            cell.Linked = Items[index].linkedHoldersIds.Contains(position);
            cell.backgroundImage.Color = position == index ? selectedCellItemColor : deselectedCellItemColor;
        }

        var punched = cells[index].gameObject;
        // Stops a punch still running from an earlier tap, so that two scalings never work on one
        // cell.
        punched.CancelTweens();
        punched.ScaleTo(PunchScale, PunchSeconds).Then(() => punched.ScaleTo(1, PunchSeconds));
        BlinkSelectedObject(index);
        didSelectGridItem.Raise(index);
    }

    private void BlinkSelectedObject(int index)
    {
        CancelCurrentTweens();
        var level = Items[index].currentLevel;
        var item = Items[index].upgradableItem.Node;
        // An item not bought yet has level -1 and previews its first model, in green; level 2
        // shows the third child, in white.
        var shown = item.Children[Math.Max(level, 0)];
        item.Active = true;
        foreach (var part in item.Children.SelectMany(each => each.Children))
        {
            // Switches the parts below each level's node, not the node itself, so only the shown
            // level's parts are visible.
            part.Active = part.Parent == shown;
        }

        seqIds = level < 0 ? FlashItem.BlinkItemGreen(shown) : FlashItem.BlinkItemWhite(shown);
        CameraController.Instance.FocusOnItem(item);
    }

    private void CancelCurrentTweens()
    {
        // Runs the completions too, so whatever a flash does at its end is not skipped when it is
        // cut short.
        seqIds.ForEach(id => Stage.Tweens.Cancel(id, runCompletion: true));
        seqIds = [];
    }
}
