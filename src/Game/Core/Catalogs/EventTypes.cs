/*
 * Finds an event's icon through a dictionary that is built from the entry list on the first lookup
 * and kept.
 */
using BillableHours.Game.Core.Clock;

namespace BillableHours.Game.Core.Catalogs;

/// <summary>The icon of each event of the day.</summary>
public sealed class EventTypes
{
    private Dictionary<TimeEventType, EventTypeEntry>? dictionary;

    public required IReadOnlyList<EventTypeEntry> eventTypesEntries { get; init; }

    /// <summary>
    /// Throws if two entries share a type.
    /// </summary>
    public Dictionary<TimeEventType, EventTypeEntry> InitilizeDict() =>
        dictionary = eventTypesEntries.ToDictionary(entry => entry.type);

    /// <summary>
    /// Throws for a type that has no entry.
    /// </summary>
    public Sprite GetSpriteForItemBonusType(TimeEventType type) => (dictionary ?? InitilizeDict())[type].sprite;

    public sealed record EventTypeEntry(TimeEventType type, Sprite sprite);
}
