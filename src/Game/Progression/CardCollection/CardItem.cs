/*
 * Pairs a grid cell's widgets with a card's name, its two pictures and its state. Setting State
 * redraws the cell at once, and CardsGrid copies the picture and text shown there into the
 * close-up.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.CardCollection;

/// <summary>A cell of the card grid and the state that it shows.</summary>
public sealed class CardItem(Node cell, string name, Sprite picture, Sprite lockedPicture)
{
    private GameData.CardState _state;

    public Node gameObject => cardView.Node;

    public CardView cardView { get; } = cell.Get<CardView>();

    public string cardName => name;

    public Sprite cardThumbnail => picture;

    public Sprite cardLockedThumbnail => lockedPicture;

    public GameData.CardState State
    {
        get => _state;
        // The label may read LOCKED, so code that needs the card's key takes cardName instead.
        set
        {
            _state = value;
            (cardView._thumbnail.Sprite, cardView._cardName.Text) = value switch
            {
                GameData.CardState.Unlocked => (cardThumbnail, cardName),
                GameData.CardState.CanUnlock => (cardLockedThumbnail, "Unlock now!"),
                _ => (cardLockedThumbnail, "LOCKED"),
            };
        }
    }
}
