using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Core.Items;

/// <summary>Something that is bought and upgraded. An item's children are its levels; a work place carries one for itself.</summary>
public sealed class UpgradableItem : Component
{
    private BonusesHolder? bonusesHolder;

    public required string uniqueId { get; set; }

    /// <summary>-1 until it is bought.</summary>
    public int level { get; set; } = -1;

    /// <summary>The items that this one's bonuses go to, in place of its work place.</summary>
    public List<UpgradableItem> benefitiants { get; init; } = [];

    /// <summary>The staff that a work place employs. On an item it marks a place for one of them.</summary>
    public CharacterType characterType { get; init; }

    /// <summary>The picture of the level owned where the levels have their own, and of the first until it is bought.</summary>
    public Sprite? sprite { get => LevelSprites.ElementAtOrDefault(Math.Max(level, 0)) ?? field; init; }

    public IReadOnlyList<Sprite> LevelSprites { get; init; } = [];

    public string title { get; init; } = "";

    public string subtitle { get; init; } = "";

    /// <summary>A work place's benefits before any item.</summary>
    public IReadOnlyList<ItemBonus> defaultBenefits { get; init; } = [];

    /// <summary>The price of opening a work place.</summary>
    public IReadOnlyList<ItemBonus> price { get; init; } = [];

    public string sectorId { get; set; } = "";

    public string sectorName { get; set; } = "";

    /// <summary>Which of its work place's staff places this is, or -1.</summary>
    public int characterPathIndex { get; set; } = -1;

    private int TopLevel => Node.Find<ClickableSector>() is null ? Node.Children.Count - 1 : 0;

    public void Load()
    {
        var stored = GameData.current.GetUpgradableLevel(uniqueId);
        if (stored >= 0)
        {
            level = Math.Min(stored, TopLevel);
        }
    }

    public void Save(int newLevel)
    {
        level = newLevel;
        GameData.current.UpdateUpgradableLevel(uniqueId, level);
        GameManager.Instance?.Save();
    }

    /// <summary>Shows the look of the current level and hides every other.</summary>
    public void ShowUnlockedItems()
    {
        foreach (var (index, levelNode) in Node.Children.Index())
        {
            levelNode.Active = true;
            foreach (var look in levelNode.Children)
            {
                look.Active = index == level;
            }
        }
    }

    public BonusesHolder GetBonusHolder() => bonusesHolder ??= BuildHolder();

    public float GetDuration() => GetBonusHolder().GetDuration();

    public void UpdateAdditionalLinkedBonuses(BonusesHolder benefactor) => GetBonusHolder().UpdateLinkedBonusesDict(benefactor);

    /// <summary>The item has just been bought, so its room has a place for somebody who is waiting.</summary>
    public void Unlocked() => GetBonusHolder().area?.NotifyBackLink(null, removedAll: false);

    private BonusesHolder BuildHolder()
    {
        var holder = new BonusesHolder(this);
        foreach (var (index, child) in Node.Children.Index())
        {
            var bonusLevel = child.Find<ItemBonusLevel>();
            if (bonusLevel is null)
            {
                Log.Error($"Forgot to set Item Bonus for {child.Name} child of {Node.Parent?.Name}");
                bonusLevel = new ItemBonusLevel();
            }

            if (index <= level)
            {
                holder.AddUnlockedBonuses(bonusLevel.bonuses);
            }

            holder.AddBonusLevel(bonusLevel);
        }

        return holder;
    }
}
