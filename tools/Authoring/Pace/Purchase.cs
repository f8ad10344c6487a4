using BillableHours.Game.Core.Economy;

namespace BillableHours.Authoring.Pace;

/// <summary>Something that is on sale now, and how to buy it.</summary>
public sealed record Purchase(IReadOnlyList<ItemBonus> Price, Action Make)
{
    public float Money { get; } = Price.SumOf(ItemBonusType.Money);

    public bool IsAffordable => MoneyManager.Instance.CanBuy(Price);

    public bool LacksEnergy => !MoneyManager.Instance.CanBuy(Price.Where(part => part.bonusType == ItemBonusType.Energy));
}
