/*
 * Builds the pop-up that offers a work place for sale. The dialog is laid out with blank title,
 * picture, description, duration and price, and these are handed to UnlockNewPanel.
 * UnlockNewPopupManager holds that panel and receives the click on the buy button.
 */
using BillableHours.Game.Interface.Unlocking;

namespace BillableHours.Content.Screens.Upgrades;

/// <summary>The estate agent's card for a work place that is for sale.</summary>
public static class UnlockScreen
{
    public static UnlockNewPopupManager Build()
    {
        var dialog = PopUpFrame.Dialog(
            "Unlock",
            Text("", Theme.TitleText).As(out Label title),
            "hammer",
            PictureTile(Picture(sprite: null, 320).As(out Image preview), 320, Theme.Well)
                .Sized(Theme.PopUpInnerWidth)
                .With(Text("Artist's impression", Label.SmallestFontSize, Theme.Muted).Pinned(Anchor.BottomRight, -Theme.Gap, Theme.Tight)),
            Paragraph(align: Align.Center).As(out Label description),
            Row(
                Lines(
                    Text("Build time, rounded down", Theme.SmallText, Theme.Muted),
                    Text("", Theme.HeadingText - 2).As(out Label duration)),
                PriceButton("Open", 220).Sized(height: 64).As(out Button buy).As(out Label price)));

        // Both components sit on the dialog's node. The panel is added while the manager's
        // initializer runs, so it is attached before the manager is.
        var popUp = dialog.Add(new UnlockNewPopupManager
        {
            unlockPanel = dialog.Add(new UnlockNewPanel
            {
                titleLabel = title,
                descriptionLabel = description,
                previewImage = preview,
                durationLabel = duration,
                priceLabel = price,
                buyButton = buy,
            }),
        });
        // Wired last, since the handler belongs to the manager made just above.
        buy.OnClick(popUp.DiddPressOnBuyButton);
        return popUp;
    }
}
