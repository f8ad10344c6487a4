/*
 * Writes the player's totals into labels when signals arrive. Start subscribes to three sources:
 * the money signal, which also covers energy, the hourly income and the gems. Only the gems are
 * drawn at once; the other labels keep their text until their first signal, which for money comes
 * when MoneyManager has loaded its totals.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Core.Counters;

/// <summary>The counter bar: cash, hourly income, energy and gems. It redraws only when told of a change.</summary>
public sealed class MoneyDisplay : Component
{
    public required Label moneyLabel { get; init; }

    public required Label energyLabel { get; init; }

    public required Label gemsLabel { get; init; }

    public required Node possitiveIncomePanel { get; init; }

    public required Label possitiveLabel { get; init; }

    public required Node negativeIncomePanel { get; init; }

    public required Label negativeLabel { get; init; }

    public void UpdateMoneyLabel()
    {
        var money = MoneyManager.Instance;
        moneyLabel.Text = "$" + money.GetDescriptionTotalAmountOfMoney();
        // Capacity comes from this room, so without one the energy label keeps its last text.
        if (money.techRoom is { } room)
        {
            var capacity = Numbers.Round(room.GetEnergyCapacity().value);
            energyLabel.Text = $"{money.GetDescriptionTotalAmountOfEnergy()}/{Numbers.Plain(capacity)}";
        }
    }

    public void UpdateGemsLabel() => gemsLabel.Text = Numbers.Plain(UserProfile.current.gems);

    public void ProfitPerHour(float hourlyIncome)
    {
        possitiveIncomePanel.Active = hourlyIncome >= 0;
        negativeIncomePanel.Active = hourlyIncome < 0;
        if (hourlyIncome >= 0)
        {
            // Gains are shown as they would be credited: 100 with a multiplier of 1.5 and a
            // running boost reads as 300. Losses below are shown unmultiplied, and zero counts as
            // a gain.
            possitiveLabel.Text = "+" + Numbers.Grouped(MoneyManager.Multiplied(hourlyIncome));
        }
        else
        {
            negativeLabel.Text = Numbers.Grouped(hourlyIncome);
        }
    }

    protected override void Start()
    {
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, UpdateMoneyLabel);
        LevelCoordinator.Instance.HourlyIncomeChanged.Subscribe(this, ProfitPerHour);
        UserProfileManager.Instance?.OnGemsChanged.Subscribe(this, UpdateGemsLabel);
        UpdateGemsLabel();
    }
}
