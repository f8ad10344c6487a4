namespace BillableHours.Game.Progression.CardCollection;

/// <summary>One collectable card. Its name keys its state in the office's record.</summary>
public sealed class Cards(string cardName, Sprite thumbnail, Sprite lockedThumbnail, string description)
{
    public string _cardName => cardName;

    public Sprite _thumbnail => thumbnail;

    public Sprite _lockedThumbnail => lockedThumbnail;

    public string _description => description;
}
