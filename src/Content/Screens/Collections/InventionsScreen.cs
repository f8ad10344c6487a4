/*
 * Builds the shop of inventions as a scrolling grid in a dialog. The manager on the root gets the
 * shared list from Collectables, the grid to fill and the Cell method as the factory for its
 * entries. Each cell hands its widgets to an InventionCell.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.Inventions;

namespace BillableHours.Content.Screens.Collections;

/// <summary>The shop of keepsakes.</summary>
public static class InventionsScreen
{
    /// <summary>
    /// Shared by the Buy key and the strip for an owned invention, so a cell keeps its layout when
    /// one takes the place of the other.
    /// </summary>
    private const float FootHeight = 46;

    public static InvetionsPopupManager Build()
    {
        var root = PopUpFrame.Dialog(
            "Inventions",
            "Inventions",
            "inventions",
            Paragraph(Prose.Line("inventions.intro")),
            Scroll(Grid(200, 240).As(out var grid)).Sized(height: 564));
        return root.Add(new InvetionsPopupManager
        {
            inventions = Collectables.AllInventions,
            templateCell = new Template<InventionCell>(Cell),
            InventionsGridViewObj = grid,
        });
    }

    /// <summary>
    /// The Buy key starts without a caption and also yields its label, which becomes the price.
    /// Neither the key nor the owned strip is hidden here; the component gets both.
    /// </summary>
    private static InventionCell Cell() => Well(Column(
            Picture("inventions", 80).As(out Image picture),
            Text(align: Align.Center).As(out Label title),
            Paragraph("", Label.SmallestFontSize, align: Align.Center).Flexible().As(out Label description),
            TextButton("Buy", "", Palette.Buy).Sized(height: FootHeight).As(out Button buy).As(out Label price),
            Row(Picture("check", 20, Palette.Ink), Text("On the mantelpiece", Theme.SmallText))
                .Aligned(Align.Center)
                .On(Theme.Inset, Palette.Gold)
                .Sized(height: FootHeight)
                .As(out var owned)))
        .Spaced(Theme.Tight)
        .Named("Invention")
        .Add(new InventionCell
        {
            thumbnailImg = picture,
            titleLabel = title,
            descriptionLabel = description,
            priceLabel = price,
            buyButton = buy,
            unlockedPanel = owned,
        });
}
