/*
 * Keeps an item's level and the bonuses it yields. UpgradableItem builds it, adding the levels in
 * order and the bonuses of those already owned. Own and linked bonuses stay in separate totals, so
 * the linked ones can be cleared and gathered again without touching what was bought.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Rooms;

namespace BillableHours.Game.Core.Items;

/// <summary>An item's levels in play: how far it has come, what that gives, and what other items pass on to it.</summary>
public sealed class BonusesHolder(UpgradableItem item)
{
    private readonly List<ItemBonusLevel> itemBonusLevels = [];
    private readonly BonusTotals unlockedBonusesDict = [];
    private readonly BonusTotals linkedBonusesDict = [];

    public UpgradableItem upgradableItem => item;

    public Sprite? sprite => item.sprite;

    public string title => item.title;

    public string subtitle => item.subtitle;

    public int currentLevel { get; private set; } = item.level;

    public int maxLevel => itemBonusLevels.Count - 1;

    public Area? area { get; } = item.Node.Parent?.Find<Area>();

    /// <summary>Where this item's beneficiaries stand in their work place's list.</summary>
    public List<int> linkedHoldersIds { get; } = [];

    private ItemBonusLevel? NextLevel => itemBonusLevels.ElementAtOrDefault(currentLevel + 1);

    public List<ItemBonus> GetCurrentBonuses()
    {
        var totals = new BonusTotals { linkedBonusesDict.Values, unlockedBonusesDict.Values };
        return [.. totals.Values];
    }

    /// <summary>
    /// Empty at the top level, and MoneyManager.CanBuy accepts an empty price, so being able to pay
    /// does not prove that there is an upgrade.
    /// </summary>
    public List<ItemBonus> GetNextLevelPrice() => [.. NextLevel?.price ?? []];

    public IReadOnlyList<ItemBonus> GetNextLevelBonuses() => NextLevel?.bonuses ?? [];

    public bool CanUpgrade() => currentLevel < maxLevel;

    public bool IsMaxedOut() => !CanUpgrade();

    /// <summary>
    /// Levels count from 0, so level 1 of four gives 2 / 4 = 0.5.
    /// </summary>
    public float GetCurrentProgress() => currentLevel < 0 ? 0 : Math.Min((currentLevel + 1f) / (maxLevel + 1), 1);

    /// <summary>A linked duration only changes one that the item has of its own.</summary>
    public float GetDuration() => unlockedBonusesDict.TryGetValue(ItemBonusType.Duration, out var own)
        ? own.value + linkedBonusesDict.ValueOf(ItemBonusType.Duration)
        : 0;

    public void AddBonusLevel(ItemBonusLevel level) => itemBonusLevels.Add(level);

    public void AddUnlockedBonuses(IEnumerable<ItemBonus> bonuses) => unlockedBonusesDict.Add(bonuses);

    public void ResetLinked() => linkedBonusesDict.Clear();

    /// <summary>
    /// Adds to what is there: call ResetLinked before gathering again, or a benefactor's 5 counts
    /// as 10.
    /// </summary>
    public void UpdateLinkedBonusesDict(BonusesHolder benefactor) => linkedBonusesDict.Add(benefactor.GetCurrentBonuses());

    public void IncreaseLevel()
    {
        // Must precede the increment, because the next level is looked up from currentLevel.
        // Payment and the CanUpgrade check are left to the caller.
        AddUnlockedBonuses(GetNextLevelBonuses());
        item.Save(++currentLevel);
        // Level 0 is reached from -1, so this is the purchase and not an upgrade.
        if (currentLevel == 0)
        {
            item.Unlocked();
        }
    }
}
