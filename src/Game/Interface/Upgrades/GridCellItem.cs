/*
 * Wraps one grid cell and turns an item's level and price into the marks on it. The constructor
 * looks up the child widgets once; ShowStateOf then derives a GridCellState, and the State setter
 * switches the marks to match.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>One cell of the upgrades grid: an item's picture and the marks of its state.</summary>
public sealed class GridCellItem(Node cell)
{
    private GridCellState _state;
    private bool _linked;

    public Node gameObject { get; } = cell;

    public Label levelLabel { get; } = cell.FindAll<Label>().First(label => label.Node.Name == "LevelLabel");

    public Image upgradableImg { get; } = cell.Child("UpgradeIndicator").Get<Image>();

    public Image newCanUnlockImg { get; } = cell.Child("NewCanUnlock").Get<Image>();

    public Image newUnavailableImg { get; } = cell.Child("NewLocked").Get<Image>();

    public Image linkedImg { get; } = cell.Child("LinkedImage").Get<Image>();

    public Image thumbnail { get; } = cell.Child("Thumbnail").Get<Image>();

    public Image backgroundImage { get; } = cell.Get<Image>();

    public Button actionButton { get; } = cell.Child("ActionButton").Get<Button>();

    /// <summary>
    /// Stores the flag and toggles the picture in one assignment, so the two agree after each set.
    /// </summary>
    public bool Linked { get => _linked; set => linkedImg.Node.Active = _linked = value; }

    public GridCellState State
    {
        get => _state;
        set
        {
            _state = value;
            // An undefined value is stored but leaves the marks as they were.
            if (Enum.IsDefined(value))
            {
                // Relies on the order of GridCellState: the states from NotEnoughToUpdate up
                // belong to unlocked items, which have a level to show.
                levelLabel.Node.Active = value >= GridCellState.NotEnoughToUpdate;
                upgradableImg.Node.Active = value == GridCellState.Updatable;
                newCanUnlockImg.Node.Active = value == GridCellState.CanUnlock;
                newUnavailableImg.Node.Active = value == GridCellState.Locked;
            }
        }
    }

    public void ShowStateOf(BonusesHolder item)
    {
        thumbnail.Sprite = item.sprite;
        var isAffordable = MoneyManager.Instance.CanBuy(item.GetNextLevelPrice());
        // A negative level means the item is not unlocked yet.
        if (item.currentLevel < 0)
        {
            State = isAffordable ? GridCellState.CanUnlock : GridCellState.Locked;
            return;
        }

        // Levels count from 0 but are shown from 1, so level 0 reads "1".
        levelLabel.Text = $"{item.currentLevel + 1}";
        // The upgrade limit is tested first, so a maxed item is marked so whatever the player can
        // afford.
        State = !item.CanUpgrade() ? GridCellState.MaxedOut : isAffordable ? GridCellState.Updatable : GridCellState.NotEnoughToUpdate;
    }
}
