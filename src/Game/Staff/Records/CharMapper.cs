/*
 * Stores, for each work place id, a list of styles whose position is the staff slot, inside the
 * current game data. Reads fall back to a count of 0 or a free slot for an unknown id, while the
 * link and unlink methods change the list and then save. If the dictionary itself is missing, each
 * of them throws.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Staff.Records;

/// <summary>Keeps count of the support staff hired into each work place. Every change is saved at once.</summary>
public sealed class CharMapper : Component
{
    private const int FreeSlot = -1;

    public static CharMapper Instance => Singles.Require<CharMapper>();

    private static Dictionary<string, IntListWrapper> Links =>
        GameData.current.linkedCharactersDict ?? throw AbandonedException.Logged("Oops linked character Dict is null");

    public int GetCountOfLinkedCharacter(string upgradableId) => Links.GetValueOrDefault(upgradableId)?.GetCount() ?? 0;

    public int GetValue(string upgradableId, int index) => Links.GetValueOrDefault(upgradableId)?.GetItemAtIndex(index) ?? FreeSlot;

    public void LinkCharacter(string upgradableId, int style) =>
        LinkCharacterAtIndex(upgradableId, GetCountOfLinkedCharacter(upgradableId), style);

    /// <summary>
    /// Pads the list with free slots up to the index before writing: with one entry and index 3,
    /// three slots of -1 are added and the last becomes the style.
    /// </summary>
    public void LinkCharacterAtIndex(string upgradableId, int index, int style)
    {
        Links.TryAdd(upgradableId, new IntListWrapper());
        var slots = Links[upgradableId];
        while (slots.GetCount() <= index)
        {
            slots.Add(FreeSlot);
        }

        slots.Update(index, style);
        GameManager.Instance?.Save();
    }

    public void UnLinkCharacter(string upgradableId)
    {
        // An unknown id counts 0, which keeps the indexer below from throwing.
        if (GetCountOfLinkedCharacter(upgradableId) > 0)
        {
            Links[upgradableId].RemoveLast();
        }

        GameManager.Instance?.Save();
    }

    protected override void Awake() => Singles.Register(this);
}
