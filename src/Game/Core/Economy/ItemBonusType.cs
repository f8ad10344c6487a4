namespace BillableHours.Game.Core.Economy;

/// <summary>What a price or a bonus is counted in. From <see cref="Water"/> on, these are the mood statistics.</summary>
public enum ItemBonusType
{
    Money,
    Duration,
    Capacity,
    Energy,
    Water,
    Intelligence,
    Hygiene,
    Comfort,
    Knowledge,
}
