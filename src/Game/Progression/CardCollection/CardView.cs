namespace BillableHours.Game.Progression.CardCollection;

/// <summary>The widgets that show a card, in the grid or close up.</summary>
public sealed class CardView(Label cardName, Image thumbnail, Button button, Label? description = null) : Component
{
    public Label _cardName => cardName;

    public Image _thumbnail => thumbnail;

    public Button _button => button;

    /// <summary>Only the close-up has room for one.</summary>
    public Label? _description => description;
}
