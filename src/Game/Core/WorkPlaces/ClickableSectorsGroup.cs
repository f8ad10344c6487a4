using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Game.Core.WorkPlaces;

/// <summary>A row of work places, its children, that open one after another. Those beyond the next to buy are hidden.</summary>
public sealed class ClickableSectorsGroup : Component
{
    private const int NoneFound = -1;

    private List<ClickableSector> items = [];

    // The position of the last opened work place, not their number.
    private int openedCount = NoneFound;

    public void Initialize()
    {
        items = [.. Node.Children.Select(child => child.Get<ClickableSector>())];
        foreach (var (index, sector) in items.Index())
        {
            sector.ingroupIndex = index;
            sector.clickableGroup = this;
        }
    }

    /// <summary>A row whose first work place is still closed offers its second one as well.</summary>
    public void ReloadLayout()
    {
        openedCount = NoneFound;
        var areAllOpened = true;
        foreach (var (index, sector) in items.Index())
        {
            var isNextToOpen = !sector.IsOpened && openedCount == NoneFound;
            sector.Node.Active = areAllOpened || isNextToOpen;
            if (isNextToOpen)
            {
                openedCount = index - 1;
                areAllOpened = false;
            }
        }

        if (areAllOpened)
        {
            openedCount = items.Count - 1;
        }
    }

    /// <summary>Shows the opened work place before a position in the upgrades pop-up, going round.</summary>
    public void OnLeft(int position) => StepTo(position > 0 ? position - 1 : openedCount);

    public void OnRight(int position) => StepTo(position < openedCount ? position + 1 : 0);

    public int GetTotalSectorsCount() => items.Count;

    public void Batch() => StaticBatch.Combine(Node);

    private void StepTo(int position)
    {
        if (openedCount > 0)
        {
            UpgradesPopupManager.Instance.UpdateSector(items[position]);
        }
    }
}
