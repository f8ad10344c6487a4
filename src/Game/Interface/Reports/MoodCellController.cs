/*
 * Copies one row under its own node for each bonus entry whose type is not in doNotShowTypes. This
 * happens in Start, so the catalogue and the values are read at that moment.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;

namespace BillableHours.Game.Interface.Reports;

/// <summary>Builds a row for each mood statistic, once, when it is first seen.</summary>
public sealed class MoodCellController : Component
{
    public required ItemBonuses items { get; init; }

    public required Template<MoodCell> moodCell { get; init; }

    public required List<ItemBonusType> doNotShowTypes { get; init; }

    protected override void Start()
    {
        var entries = items.GetItemBonusEntries();
        foreach (var entry in entries.Where(each => !doNotShowTypes.Contains(each.type)))
        {
            var row = moodCell.Copy(Node);
            row.SetName(entry.title);
            row.SetDescription(entry.description);
            row.SetImage(entry.sprite);
            row.SetColor(entry.textColor);
            // The same office-wide percentage goes to each row, whatever its type.
            row.SetValue(LevelCoordinator.Instance.currentPercentage);
        }
    }
}
