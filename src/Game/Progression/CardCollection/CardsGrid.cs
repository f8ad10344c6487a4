/*
 * Builds one cell per card asset, keeps each card's state in the office's record and shows the
 * chosen card in a close-up. Start fills the grid in asset order, so an index means the same card
 * in cards and in cardAsset. Clicking a cell goes to DidSelectCellItem, which binds the unlock
 * button to UnlockCard; that writes the state, saves and closes the close-up. A change in gems
 * runs UpdateCardsState, which rates the cards not yet unlocked again.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.CardCollection;

/// <summary>The office's cards and the close-up of one. Holding enough gems unlocks them for free.</summary>
public sealed class CardsGrid : Component
{
    public const int GemsToUnlock = 100;

    private const float OpeningSeconds = 1.25f;
    private const float ClosingSeconds = 0.75f;

    private readonly List<CardItem> cards = [];

    public required Template cardCellTemplate { get; init; }

    public required Node cardDetailedView { get; init; }

    public required CardView cardDetailed { get; init; }

    public required Button cardUnlockButton { get; init; }

    public required IReadOnlyList<Cards> cardAsset { get; init; }

    public required Sprite lockedButton { get; init; }

    public required Sprite unlockedButton { get; init; }

    /// <summary>
    /// With 100 gems a card can be unlocked, with 99 it is locked.
    /// </summary>
    private static GameData.CardState StateByGems =>
        UserProfile.current.gems >= GemsToUnlock ? GameData.CardState.CanUnlock : GameData.CardState.Locked;

    public void UpdateCardsState()
    {
        // Unlocked cards are left out, so having fewer gems later does not lock them again.
        foreach (var card in cards.Where(card => card.State != GameData.CardState.Unlocked))
        {
            card.State = StateByGems;
        }
    }

    public void DidSelectCellItem(int index)
    {
        var card = cards[index];
        cardDetailed._thumbnail.Sprite = card.cardView._thumbnail.Sprite;
        cardDetailed._cardName.Text = card.cardView._cardName.Text;
        cardDetailed._description?.Text = cardAsset[index]._description;

        // The cards share this button; without clearing, a click would also unlock the cards
        // looked at before.
        cardUnlockButton.Clicked.Clear();
        cardUnlockButton.OnClick(() => UnlockCard(index));
        cardUnlockButton.Node.Active = card.State != GameData.CardState.Unlocked;
        cardUnlockButton.Interactable = card.State == GameData.CardState.CanUnlock;
        cardUnlockButton.Image.Sprite = cardUnlockButton.Interactable ? unlockedButton : lockedButton;
        ScaleDetail(1, OpeningSeconds, Ease.InOutElastic);
    }

    public void CloseSelectedCellItem() => ScaleDetail(0, ClosingSeconds, Ease.InOutExpo);

    public void UnlockCard(int index)
    {
        GameData.current.cards[cards[index].cardName] = cards[index].State = GameData.CardState.Unlocked;
        GameManager.Instance?.Save();
        CloseSelectedCellItem();
    }

    protected override void Start()
    {
        UserProfileManager.Instance?.OnGemsChanged.Subscribe(this, UpdateCardsState);
        foreach (var (index, asset) in cardAsset.Index())
        {
            // TryAdd keeps the state of a card already in the record and only gives a new one its
            // first.
            GameData.current.cards.TryAdd(asset._cardName, StateByGems);
            var card = new CardItem(cardCellTemplate.Copy(Node), asset._cardName, asset._thumbnail, asset._lockedThumbnail)
            {
                State = GameData.current.cards[asset._cardName],
            };
            card.cardView._button.OnClick(() => DidSelectCellItem(index));
            cards.Add(card);
        }

        GameManager.Instance?.Save();
        // A stored Locked or CanUnlock may not fit the gems held now, so these are worked out
        // again.
        UpdateCardsState();
    }

    // Opening takes longer than closing, so left running it would undo a quick close.
    private void ScaleDetail(float scale, float seconds, Ease curve)
    {
        cardDetailedView.CancelTweens();
        cardDetailedView.ScaleTo(scale, seconds).Eased(curve);
    }
}
