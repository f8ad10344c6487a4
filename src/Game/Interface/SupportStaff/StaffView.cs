/*
 * Shows the staff places of one room and fills a place when it is tapped. UpdateUIForSector makes
 * the pool of sections once, then UpdateCachedCells binds them to the room's charLinksDict
 * entries. A tap comes back through DidSelectCellItem, which links a character and redraws the
 * room kept in currentRoom.
 */
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>The staff tab: a section for each kind of staff place in a work place. Tapping a place fills it.</summary>
public sealed class StaffView : Component
{
    /// <summary>
    /// Caps both the sections of a view and the cells of a section; entries beyond it are not
    /// shown.
    /// </summary>
    public const int maxLinkItems = 10;

    private List<StaffSectionView> cells = [];

    public required Template sectorHeaderTemplate { get; init; }

    /// <summary>Carries a grid layout.</summary>
    public required Template sectorBodyTemplate { get; init; }

    public required Template CellTemplate { get; init; }

    public required Node contentView { get; init; }

    /// <summary>Shown for a work place that has no staff places.</summary>
    public required Node NoPlacesHint { get; init; }

    public ClickableSector? currentRoom { get; private set; }

    public void UpdateUIForSector(ClickableSector sector)
    {
        if (cells.Count == 0)
        {
            cells = [.. Enumerable.Range(0, maxLinkItems).Select(_ => MakeSection())];
        }

        UpdateCachedCells(sector);
    }

    /// <summary>
    /// Needs the sections that UpdateUIForSector makes; with none, Zip yields nothing and no staff
    /// place appears.
    /// </summary>
    public void UpdateCachedCells(ClickableSector sector)
    {
        currentRoom = sector;
        NoPlacesHint.Active = sector.charLinksDict.Count == 0;
        // Hides the whole pool first, since the last room may have used more sections than this
        // one.
        cells.ForEach(section => section.Hide());
        foreach (var (index, (section, (type, itemIds))) in cells.Zip(sector.charLinksDict).Index())
        {
            section.Show(type, itemIds, (itemId, slot) => DidSelectCellItem(index, itemId, slot));
        }
    }

    public void DidSelectCellItem(int sectionIndex, string uniqueId, int itemIndex)
    {
        Log.Info($"Section= {sectionIndex} uniquieId = {uniqueId} item={itemIndex}");
        Log.Info(cells[sectionIndex].linkedCharacterType.ToString());
        CharMapper.Instance.LinkCharacterAtIndex(uniqueId, itemIndex, 0);
        // Redraws so that the tapped cell picks up its new filled state from CharMapper.
        if (currentRoom is not null)
        {
            UpdateCachedCells(currentRoom);
        }
    }

    private StaffSectionView MakeSection()
    {
        var (header, body) = (sectorHeaderTemplate.Copy(contentView), sectorBodyTemplate.Copy(contentView));
        var sectorBodylayoutGroup = body.Get<GridLayout>();
        var cellWidth = sectorBodylayoutGroup.CellWidthFor(columns: 2);
        // Cells are half as high as they are wide: a width of 200 gives 200 by 100.
        sectorBodylayoutGroup.CellSize = new Vector2(cellWidth, cellWidth / 2);
        return new StaffSectionView(header, body, CellTemplate);
    }
}
