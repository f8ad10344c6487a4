/*
 * Shows one kind of staff as a heading and a fixed pool of cells, made once and reused. Show fills
 * as many cells as there are item ids and deactivates the rest; a tap reports the item id and slot
 * through the callback that StaffView passes in.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>The places for one kind of staff, under their heading.</summary>
public sealed class StaffSectionView(Node headerView, Node bodyView, Template templateCell)
{
    private readonly Label headerTitleLabel = headerView.Child("HeaderTitleLabel").Get<Label>();

    private readonly List<StaffGridCell> cachedCells =
        [.. Enumerable.Range(0, StaffView.maxLinkItems).Select(_ => new StaffGridCell(templateCell.Copy(bodyView)))];

    public CharacterType linkedCharacterType { get; private set; }

    public void Hide() => headerView.Active = bodyView.Active = false;

    /// <summary>An item that offers several places is listed once for each, and its slots count up from 0.</summary>
    public void Show(CharacterType type, IReadOnlyList<string> itemIds, Action<string, int> choose)
    {
        headerView.Active = bodyView.Active = true;
        linkedCharacterType = type;
        headerTitleLabel.Text = CustomizationManager.Instance.GetTitleForCharacterType(type);
        var runStart = 0;
        foreach (var (index, cell) in cachedCells.Index())
        {
            cell.gameObject.Active = index < itemIds.Count;
            if (cell.gameObject.Active)
            {
                // Equal ids must stand next to each other: ids a, a, b start runs at 0, 0, 2 and
                // so give slots 0, 1, 0.
                runStart = itemIds[index] == itemIds[runStart] ? runStart : index;
                // Declared inside the loop so that each cell's callback keeps its own id and slot.
                var (itemId, slot) = (itemIds[index], index - runStart);
                cell.Show(type, isFilled: CharMapper.Instance.GetValue(itemId, slot) >= 0, () => choose(itemId, slot));
            }
        }
    }
}
