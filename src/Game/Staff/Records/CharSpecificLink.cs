using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Staff.Records;

/// <summary>One hired lawyer. Its public fields are what is stored.</summary>
public sealed class CharSpecificLink
{
    /// <summary>The id of the lawyer's work place; null or empty without one.</summary>
    public string? linkedId;

    public int style;
    public string name = "";
    public bool isMale;

    /// <summary>The lawyer's look, among the male or the female ones.</summary>
    public int characterIndex;

    public int level;
    public ItemBonus[] bonuses = [];
    public ItemBonus wage = ItemBonus.Money(50);

    private float multiplier = -1;

    public static CharSpecificLink Init(int charStyle, string? upgrdableUniqueId) =>
        new() { style = charStyle, linkedId = upgrdableUniqueId };

    /// <summary>The first money bonus is a percentage on top of what the lawyer's office earns.</summary>
    public float GetMoneyMultiplier()
    {
        if (multiplier <= 1)
        {
            multiplier = 1 + (Array.Find(bonuses, bonus => bonus.bonusType == ItemBonusType.Money).value / 100);
        }

        return multiplier;
    }

    public bool GetIsAssigned() => !string.IsNullOrEmpty(linkedId);

    public ItemBonus GetWage() => wage;
}
