/*
 * Holds the widgets of one entry in the invention shop and fills in its picture, texts and price,
 * while InvetionsPopupManager handles the buy button and the unlocked panel, which change with
 * gems and ownership.
 */
namespace BillableHours.Game.Progression.Inventions;

/// <summary>One invention, for sale or owned.</summary>
public sealed class InventionCell : Component
{
    public required Image thumbnailImg { get; init; }

    public required Label titleLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public required Label priceLabel { get; init; }

    public required Button buyButton { get; init; }

    public required Node unlockedPanel { get; init; }

    public void UpdateFor(Invention invention)
    {
        thumbnailImg.Sprite = invention.thumbnail;
        titleLabel.Text = invention.title;
        descriptionLabel.Text = invention.subtitle;
        priceLabel.Text = $"{invention.gemsPrice}<sprite name=gem_color>";
    }
}
