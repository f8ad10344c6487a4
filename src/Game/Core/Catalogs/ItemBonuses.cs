/*
 * Finds the entry of a bonus type through a dictionary that is built from the list on the first
 * lookup and kept.
 */
using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Core.Catalogs;

/// <summary>How each kind of bonus is shown.</summary>
public sealed class ItemBonuses
{
    private Dictionary<ItemBonusType, ItemBonusEntry>? dictionary;

    public required IReadOnlyList<ItemBonusEntry> bonusesEntries { get; init; }

    /// <summary>
    /// Throws if two entries share a type. Calling it again builds the dictionary anew.
    /// </summary>
    public Dictionary<ItemBonusType, ItemBonusEntry> InitilizeDict() => dictionary = bonusesEntries.ToDictionary(entry => entry.type);

    public IReadOnlyList<ItemBonusEntry> GetItemBonusEntries() => bonusesEntries;

    public Sprite GetSpriteForItemBonusType(ItemBonusType type) => EntryOf(type).sprite;

    /// <summary>
    /// Throws for a type that has no entry.
    /// </summary>
    public ItemBonusEntry EntryOf(ItemBonusType type) => (dictionary ?? InitilizeDict())[type];

    public sealed record ItemBonusEntry(ItemBonusType type, Sprite sprite, string title, string description, Color textColor);
}
