namespace BillableHours.Game.Core.Economy;

/// <summary>Reads one kind out of a price or a list of bonuses.</summary>
public static class BonusSums
{
    public static float SumOf(this IEnumerable<ItemBonus> amounts, ItemBonusType type) =>
        amounts.Where(amount => amount.bonusType == type).Sum(amount => amount.value);
}
