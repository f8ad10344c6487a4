using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Core.Items;

/// <summary>One level of an item: what it costs to reach, and what it adds.</summary>
public sealed class ItemBonusLevel : Component
{
    public IReadOnlyList<ItemBonus> bonuses { get; set; } = [];

    public IReadOnlyList<ItemBonus> price { get; set; } = [];

    public IReadOnlyList<ItemBonus> GetBonuses() => bonuses;

    public float GetMoneyValue() => price.FirstOrDefault(entry => entry.bonusType == ItemBonusType.Money).value;

    /// <summary>Shares another level's price and bonuses.</summary>
    public void dubplicate(ItemBonusLevel other) => (price, bonuses) = (other.price, other.bonuses);
}
