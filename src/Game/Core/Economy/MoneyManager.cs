using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Reports;

namespace BillableHours.Game.Core.Economy;

/// <summary>The open office's cash and energy in use, and the only place where they change.</summary>
public sealed class MoneyManager : Component
{
    private const float RescueCash = 1000;
    private const string CannotPay = "Trying to buy something that you can't";

    public static MoneyManager Instance => Singles.Require<MoneyManager>();

    public Dictionary<ItemBonusType, float> TotalMoney { get; } = [];

    /// <summary>The work place whose energy benefit is the office's capacity.</summary>
    public ClickableSector? techRoom { get; set; }

    public Signal MoneyChangedAction { get; } = new();

    /// <summary>Until the totals have been read from the record they are empty, and must not be written back.</summary>
    public bool HasLoadedTotals { get; private set; }

    /// <summary>What a sum of money is worth with the profile's multiplier and boost.</summary>
    public static float Multiplied(float value) =>
        value * UserProfile.current.moneyManagerMultiplier * (UserProfile.current.boostSecondsLeft > 0 ? 2 : 1);

    public void InitializeFields()
    {
        AddToTotal(GameData.current.totalmoney);
        if (TotalMoney.TryGetValue(ItemBonusType.Money, out var cash) && cash <= 0)
        {
            TotalMoney[ItemBonusType.Money] = RescueCash;
        }

        AddToTotal(GameData.current.totalEnergy);
        HasLoadedTotals = true;

        // The counters draw only when told, and an office no longer opens with a paid hour that told them.
        MoneyChangedAction.Raise();
    }

    public bool CanBuy(IEnumerable<ItemBonus> price) => price.All(CanPay);

    /// <summary>Pays without asking whether it can. Energy is not used up: it takes a share of the capacity for good.</summary>
    public void Spend(IEnumerable<ItemBonus> price)
    {
        foreach (var (type, value) in price)
        {
            if (!TotalMoney.ContainsKey(type))
            {
                Log.Error(CannotPay);
            }
            else if (type == ItemBonusType.Energy)
            {
                TotalMoney[type] += value;
            }
            else if ((TotalMoney[type] -= value) < 0)
            {
                Log.Error(CannotPay);
            }
        }

        MoneyChangedAction.Raise();
    }

    public void Earned(ItemBonus earnings) => Earned(earnings.bonusType, earnings.value, showWageNotification: true);

    public void Earned(ItemBonusType type, float value, bool showWageNotification)
    {
        if (type != ItemBonusType.Money)
        {
            AddToTotal(new ItemBonus(type, value));
            MoneyChangedAction.Raise();
            return;
        }

        var credit = Multiplied(value);
        AddToTotal(ItemBonus.Money(credit));
        if (showWageNotification && Singles.Find<WagesController>() is not null)
        {
            NotifyMoneyEarnings(credit);
        }
    }

    /// <summary>Announces money that has already been credited, such as a reward whose coins have landed.</summary>
    public void NotifyMoneyEarnings(float value)
    {
        Singles.Find<WagesController>()?.ShowWage(value);
        MoneyChangedAction.Raise();
    }

    public ItemBonus GetCurrentMoneyValue() => ItemBonus.Money(TotalMoney.GetValueOrDefault(ItemBonusType.Money));

    public ItemBonus GetCurrenEnergyValue() => ItemBonus.Energy(TotalMoney.GetValueOrDefault(ItemBonusType.Energy));

    public string GetDescriptionTotalAmountOfMoney() => Numbers.Grouped(GetCurrentMoneyValue().value);

    public string GetDescriptionTotalAmountOfEnergy() => Numbers.Whole(GetCurrenEnergyValue().value);

    protected override void Awake() => Singles.RegisterFirst(this);

    private bool CanPay(ItemBonus price)
    {
        if (!TotalMoney.TryGetValue(price.bonusType, out var total))
        {
            Log.Error("You are trying to buy something with consumption type that doesn't exist in MoneyManager");
            return true;
        }

        return price.bonusType == ItemBonusType.Energy
            ? total + price.value <= (techRoom?.GetEnergyCapacity().value ?? 0)
            : price.value <= total;
    }

    private void AddToTotal(ItemBonus amount) =>
        TotalMoney[amount.bonusType] = TotalMoney.GetValueOrDefault(amount.bonusType) + amount.value;
}
