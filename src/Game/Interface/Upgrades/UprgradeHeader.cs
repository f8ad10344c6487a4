/*
 * Shows the selected item and offers its next level. ApplyBonusHolder fills everything and suits a
 * new selection or level, while UpdateUIWithBonusHolder redoes only the price and button and suits
 * a change of money. The button buys nothing itself: it raises didPressOnUpgradeItem, and
 * UpgradesPopupManager makes the purchase and calls back with the new state.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>The selected item: what it gives, what its next level adds, and the button that buys it.</summary>
public sealed class UprgradeHeader : Component
{
    /// <summary>
    /// The most bonus lines that can be on show at once.
    /// </summary>
    public const int numberOfCachedCells = 5;

    private List<Label>? cachedHorizontalLabels;

    public required Image upgradeImage { get; init; }

    public required Label titleLabel { get; init; }

    public required Label subtitleLabel { get; init; }

    public required Button buyButton { get; init; }

    /// <summary>The unseen image that the button's <see cref="LongPress"/> watches: a hold repeats only while it is white.</summary>
    public required Image HoldSwitch { get; init; }

    public required Node maxedOut { get; init; }

    public required Label priceLabel { get; init; }

    public required Node horizontalItemBonusPanel { get; init; }

    /// <summary>Its child "Caption" names the kind of bonus.</summary>
    public required Template<Label> templateHorizontalItemBonusCell { get; init; }

    public Signal didPressOnUpgradeItem { get; } = new();

    public void OnUpgrade()
    {
        // Sounds on every press, before it is known whether the purchase succeeds.
        SoundManager.Play(SoundElement.SoundType.ActionButtonPress);
        didPressOnUpgradeItem.Raise();
    }

    public void UpdateUIWithBonusHolder(BonusesHolder bonusHolder)
    {
        var price = bonusHolder.GetNextLevelPrice();
        maxedOut.Active = bonusHolder.IsMaxedOut();
        // Either the button or the maxed out mark is visible, never both.
        buyButton.Node.Active = !maxedOut.Active;
        // TintByPrice both tints the button and answers whether the hold may go on. As this runs
        // on each change of money, a held button stops repeating as soon as the answer is false.
        HoldSwitch.Color = buyButton.TintByPrice(price) ? Color.White : Color.Clear;
        priceLabel.Text = CustomizationManager.Instance.GetUpgradeDescriptionForPrice(price);
    }

    public void ApplyBonusHolder(BonusesHolder bonusHolder)
    {
        upgradeImage.Sprite = bonusHolder.sprite;
        titleLabel.Text = bonusHolder.title;
        subtitleLabel.Text = bonusHolder.subtitle;
        UpdateUIWithBonusHolder(bonusHolder);

        // The labels are copied from the template on first use and filled anew for each item after
        // that.
        cachedHorizontalLabels ??=
            [.. Enumerable.Range(0, numberOfCachedCells).Select(_ => templateHorizontalItemBonusCell.Copy(horizontalItemBonusPanel))];
        var lines = BonusLines.Describe(bonusHolder.GetCurrentBonuses(), bonusHolder.GetNextLevelBonuses());
        foreach (var (index, label) in cachedHorizontalLabels.Index())
        {
            // With two lines, labels 0 and 1 are on and 2 to 4 are off, which also clears what a
            // former item with more bonuses left.
            label.Node.Active = index < lines.Count;
            if (label.Node.Active)
            {
                label.Text = lines[index].Text;
                label.Node.Child("Caption").Get<Label>().Text = CustomizationManager.Instance.itemBonuses.EntryOf(lines[index].Type).title;
            }
        }
    }
}
