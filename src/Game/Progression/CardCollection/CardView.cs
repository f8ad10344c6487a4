namespace BillableHours.Game.Progression.CardCollection;

/// <summary>The widgets that show a card, in the grid or close up.</summary>
public sealed class CardView : Component
{
    public required Label _cardName { get; init; }

    public required Image _thumbnail { get; init; }

    public required Button _button { get; init; }

    /// <summary>Only the close-up has room for one.</summary>
    public Label? _description { get; init; }
}
