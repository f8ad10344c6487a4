using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Content.Screens.Offers;

/// <summary>The two elements that slide in to announce an offer: a key with a few words, and a picture on its end.</summary>
public sealed class SideOffer
{
    private const float Width = -SideOfferPopUp.InViewX - Theme.Gap;
    private const float Height = 68;
    private const float Pitch = Height + Theme.Margin;

    /// <summary>Adds both elements, out of view, to a widget that covers the screen.</summary>
    public SideOffer(Node screen, SideOfferSlot slot, string words, Sprite picture, Color color)
    {
        Key = Row(Text(words, Theme.BodyText, Palette.Paper, Align.Center).Flexible())
            .Padded(new Padding(Height, 0, Theme.Gap, Theme.Key.Lip))
            .On(Theme.Key, color)
            .Sized(Width, Height)
            .Named($"{slot}Offer")
            .With(new OfficeCover());
        Medallion = new Node($"{slot}Picture").Sized(Height, Height).With(new OfficeCover()).With(
            PictureTile(Picture(picture, Height - 20), Height - 16, Palette.Paper).Pinned(Anchor.Center, y: Theme.Key.Lip / 2));
        screen.With(Parked(Key, slot), Parked(Medallion, slot));
    }

    public Node Key { get; }

    public Node Medallion { get; }

    public void Opens(PopUpContoller popUp)
    {
        Key.OnClick(popUp.OnShowPopUp);
        Medallion.OnClick(popUp.OnShowPopUp);
    }

    private static Node Parked(Node element, SideOfferSlot slot)
    {
        element.With(new Button()).Pinned(Anchor.Right, SideOfferPopUp.OutOfViewX, (1 - (int)slot) * Pitch).Rect.Pivot = Anchor.Left;
        return element;
    }
}
