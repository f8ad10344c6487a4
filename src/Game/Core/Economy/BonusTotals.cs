namespace BillableHours.Game.Core.Economy;

/// <summary>Sums per kind, in the order in which each kind was first added.</summary>
public sealed class BonusTotals : OrderedDictionary<ItemBonusType, ItemBonus>
{
    public void Add(ItemBonus bonus) => this[bonus.bonusType] = bonus with { value = ValueOf(bonus.bonusType) + bonus.value };

    public void Add(IEnumerable<ItemBonus> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            Add(bonus);
        }
    }

    /// <summary>0 for a kind that was never added.</summary>
    public float ValueOf(ItemBonusType type) => TryGetValue(type, out var total) ? total.value : 0;
}
