/*
 * Builds the card for the selected item with blank picture, texts and price, and gives those parts
 * to UprgradeHeader to fill. The buy key and the "Top level" mark sit side by side in the top row,
 * and the bonuses go in a row beneath, made from the Bonus template. The buy button can only be
 * wired once UprgradeHeader exists, as its click calls OnUpgrade there.
 */
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Content.Screens.Upgrades;

/// <summary>The dark card of the selected item, with the button that buys its next level.</summary>
internal static class ItemHeader
{
    private const float KeyWidth = 124;
    /// <summary>
    /// Shared by the picture tile, the top row and the buy key, which keeps them level with each
    /// other.
    /// </summary>
    private const float KeyHeight = 80;
    /// <summary>
    /// Used twice, and both must agree: as the bonus row's bottom padding and as the distance a
    /// caption hangs below its value. The row is 22 + 16 = 38 high, which leaves 22 for the value
    /// and 16 for the caption.
    /// </summary>
    private const float CaptionHeight = 16;

    public static Node Build()
    {
        var card = Column(
                Row(
                    PictureTile(Picture(sprite: null, 72).As(out Image picture), KeyHeight, Theme.Selected),
                    Lines(
                        Text("", Theme.HeadingText - 2, Palette.Paper).As(out Label title),
                        Paragraph("", Theme.SmallText, Theme.MutedOnInk).As(out Label subtitle)),
                    BuyKey(out var price).As(out Button buy).As(out Image holdSwitch),
                    MaxedOut().As(out var maxedOut)).Spaced(Theme.Gap + 2).Sized(height: KeyHeight),
                Row().Padded(new Padding(0, 0, 0, CaptionHeight)).Sized(height: 22 + CaptionHeight).As(out var bonuses))
            .Padded(Theme.Gap + 2)
            .On(Theme.Inset, Palette.Ink)
            .Named("SelectedItem");

        var header = card.Add(new UprgradeHeader
        {
            upgradeImage = picture,
            titleLabel = title,
            subtitleLabel = subtitle,
            buyButton = buy,
            HoldSwitch = holdSwitch,
            priceLabel = price,
            maxedOut = maxedOut,
            horizontalItemBonusPanel = bonuses,
            templateHorizontalItemBonusCell = new(Bonus),
        });
        buy.OnClick(header.OnUpgrade);
        return card;
    }

    /// <summary>
    /// Returns the value's label, with the caption as a child named "Caption". Being flexible, the
    /// bonuses share the width of the row, however many there are.
    /// </summary>
    private static Label Bonus() => Text("", Theme.BodyText, Palette.Paper, Align.Center)
        .With(Text("", Label.SmallestFontSize, Theme.MutedOnInk, Align.Center).Along(Anchor.Bottom, -CaptionHeight).Named("Caption"))
        .Flexible()
        .Get<Label>();

    // The face takes the tint. The button's own image is never drawn; it only tells a hold whether to go on.
    private static Node BuyKey(out Label price) => new Node("Buy")
        .With(new Image { Enabled = false })
        .With(
            Ripple("Animation1", 0.9f, 1.2f),
            Ripple("Animation2", 1.3f, 1.35f),
            new Node("Face").On(Theme.Key, Palette.Buy).As(out var face).With(
                Text("", Theme.BodyText + 1, Palette.Paper, Align.Center).Filling(new Padding(4, 0, 4, Theme.Key.Lip)).As(out price)))
        .With(new Button { Face = face })
        .With(new LongPress())
        .Sized(KeyWidth, KeyHeight);

    /// <summary>
    /// Untouchable, so that a ripple growing past the key does not take touches meant for it.
    /// </summary>
    private static Node Ripple(string name, float seconds, float finalScale) => new Node(name)
        .On(Theme.Inset, Palette.Buy.Lighter(0.5f))
        .With(new HoldAnimation { Seconds = seconds, FinalScale = finalScale })
        .Untouchable();

    /// <summary>
    /// Has the same 124 by 80 as the buy key, so swapping one for the other leaves the texts beside
    /// them their width.
    /// </summary>
    private static Node MaxedOut() => Column(Picture("crown", 40), Text("Top level", Theme.BodyText, Palette.Gold, Align.Center))
        .Spaced(0)
        .Aligned(Align.Center)
        .Sized(KeyWidth, KeyHeight)
        .Named("MaxedOut");
}
