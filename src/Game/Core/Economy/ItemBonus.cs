namespace BillableHours.Game.Core.Economy;

/// <summary>An amount of one kind: a price, a bonus, a benefit, a wage or a total.</summary>
public readonly record struct ItemBonus(ItemBonusType bonusType, float value)
{
    public static ItemBonus Money(float value) => new(ItemBonusType.Money, value);

    public static ItemBonus Energy(float value) => new(ItemBonusType.Energy, value);
}
