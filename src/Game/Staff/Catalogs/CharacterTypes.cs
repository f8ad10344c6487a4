/*
 * Looks up the sprite, title, description, wage and hiring price of a kind of staff. The entries
 * come in as a list, and the first lookup turns them into a dictionary that later lookups share.
 */
using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Staff.Catalogs;

/// <summary>What each kind of staff is called, earns and costs to hire.</summary>
public sealed class CharacterTypes
{
    private Dictionary<CharacterType, CharacterTypeEntry>? dictionary;

    public required IReadOnlyList<CharacterTypeEntry> characterTypesEntries { get; init; }

    /// <summary>
    /// Two entries of the same type make this throw. A second call builds the dictionary again from
    /// the list.
    /// </summary>
    public Dictionary<CharacterType, CharacterTypeEntry> InitilizeDict() =>
        dictionary = characterTypesEntries.ToDictionary(entry => entry.type);

    public Sprite GetSpriteForCharacterType(CharacterType type) => EntryOf(type).sprite;

    public string GetTitleForCharacterType(CharacterType type) => EntryOf(type).title;

    public string GetDescriptionForCharacterType(CharacterType type) => EntryOf(type).positionDescription;

    public float GetWageForCharacterType(CharacterType type) => EntryOf(type).wage;

    public IReadOnlyList<ItemBonus> GetPriceCharacterType(CharacterType type) => EntryOf(type).price;

    /// <summary>
    /// A type without an entry throws KeyNotFoundException.
    /// </summary>
    private CharacterTypeEntry EntryOf(CharacterType type) => (dictionary ?? InitilizeDict())[type];

    public sealed record CharacterTypeEntry(
        CharacterType type,
        Sprite sprite,
        string title,
        string positionDescription,
        float wage,
        Color textColor,
        IReadOnlyList<ItemBonus> price);
}
