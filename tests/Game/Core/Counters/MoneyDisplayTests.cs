/*
 * Checks that the hourly income appears, rounded and signed, on the panel for its sign while the
 * other panel is hidden.
 */
using BillableHours.Game.Core.Counters;

namespace BillableHours.Tests.Game.Core.Counters;

public sealed class MoneyDisplayTests
{
    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives +2, -2.5 gives -2 and -3.5 gives -4.
    /// </summary>
    [Theory]
    [InlineData(0, "+0")]
    [InlineData(1234.6, "+1,235")]
    [InlineData(2.5, "+2")]
    [InlineData(-2.5, "-2")]
    [InlineData(-3.5, "-4")]
    [InlineData(-1500, "-1,500")]
    public void The_hourly_income_is_rounded_to_even_on_the_panel_of_its_sign(float income, string shown)
    {
        using var game = SmallOffice.Open();
        var counters = game.Find<MoneyDisplay>();

        counters.ProfitPerHour(income);

        // Zero belongs to the positive panel.
        var (shownPanel, hiddenPanel, label) = income >= 0
            ? (counters.possitiveIncomePanel, counters.negativeIncomePanel, counters.possitiveLabel)
            : (counters.negativeIncomePanel, counters.possitiveIncomePanel, counters.negativeLabel);
        Assert.True(shownPanel.Active && !hiddenPanel.Active);
        Assert.Equal(shown, label.Text);
    }
}
