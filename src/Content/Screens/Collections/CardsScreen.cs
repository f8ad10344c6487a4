/*
 * Builds the card album as a grid with a close-up in the same dialog. Build hands CardsGrid the
 * cards, a factory for the cells and the parts of the one close-up, which all cards share. The
 * close-up's Back key is tied to the grid once the grid exists. The popup manager goes on the root
 * and is returned.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.CardCollection;

namespace BillableHours.Content.Screens.Collections;

/// <summary>The card album, and the close-up that grows over it.</summary>
public static class CardsScreen
{
    /// <summary>
    /// Differs from the grey key only in its fill, so swapping the two leaves the Unlock key's
    /// shape alone.
    /// </summary>
    private static readonly PanelSprite GreenKey = Key("green-key", Palette.Buy);
    private static readonly PanelSprite GreyKey = Key("grey-key", Palette.Steel);

    public static CardsPopupManager Build()
    {
        // The grid is created apart from the dialog because CardsGrid is added to it further down.
        var album = Grid(115, 156);
        var closeUp = CloseUp(out var view, out var unlock);
        var root = PopUpFrame.Dialog(
            "Cards",
            "Cards",
            "cards",
            Paragraph(Prose.Line("cards.intro", CardsGrid.GemsToUnlock)),
            album,
            closeUp);
        var grid = album.Add(new CardsGrid
        {
            cardAsset = Collectables.AllCards,
            cardCellTemplate = new Template(Cell),
            cardDetailedView = closeUp,
            cardDetailed = view,
            cardUnlockButton = unlock,
            lockedButton = GreyKey,
            unlockedButton = GreenKey,
        });
        // This button is the Back key, which CloseUp passes to the view.
        view._button.OnClick(grid.CloseSelectedCellItem);
        return root.Add(new CardsPopupManager());
    }

    /// <summary>
    /// The button is added to the card's own node, so the whole card can be pressed. It must be
    /// taken out before the CardView is made, as the view's constructor needs it.
    /// </summary>
    private static Node Cell() => Column(
            Picture("card-locked", 99).As(out Image picture),
            Paragraph("", Theme.SmallText, Palette.Ink, Align.Center).Flexible().As(out Label name))
        .Spaced(0)
        .Padded(new Padding(Theme.Tight, Theme.Gap, Theme.Tight, Theme.Key.Lip))
        .On(Theme.Key, Theme.Well)
        .With(new Button())
        .As(out Button button)
        .With(new CardView(name, picture, button))
        .Named("Card");

    private static Node CloseUp(out CardView view, out Button unlock)
    {
        // The Unlock key is made white here; its green and grey looks are the two sprites that the
        // grid receives.
        var closeUp = Column(
                Picture("card-locked", 280).As(out Image picture),
                Text("", Theme.TitleText, Palette.Gold, Align.Center).As(out Label name),
                Paragraph("", Theme.BodyText + 2, Palette.Paper, Align.Center).Sized(400).As(out Label description),
                Row(
                    TextButton("Back", "Back", Palette.Trim).Sized(160).As(out Button back),
                    TextButton("Unlock", "Unlock", Color.White).Sized(200).As(out unlock)).Aligned(Align.Center))
            .Spaced(Theme.Wide)
            .Aligned(Align.Center)
            .On(Theme.Card, Palette.Ink)
            .Filling()
            .Named("CloseUp");
        // The close-up is kept out of sight by its scale and is not hidden, so showing it means
        // raising the scale.
        closeUp.LocalScale = Vector3.Zero;
        view = closeUp.Add(new CardView(name, picture, back, description));
        return closeUp;
    }

    /// <summary>
    /// Copies the radius and the lip from the theme's key, so these keys keep its shape if the
    /// theme changes.
    /// </summary>
    private static PanelSprite Key(string name, Color color) => new(name) { Radius = Theme.Key.Radius, Lip = Theme.Key.Lip, Fill = color };
}
