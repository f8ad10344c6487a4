/*
 * Checks OfflinePay.For, which turns an hourly income and the seconds away into money and two
 * texts, or into null when the absence is too short. The Pay helper calls it with a cap of one
 * hour and network time unless a test says otherwise. The empty game is there to supply the random
 * source, as some results are drawn by chance.
 */
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Tests.Game.Progression.OfflineEarnings;

public sealed class OfflinePayTests : IDisposable
{
    private const double Hour = 3600;

    private readonly GameDriver game = GameDriver.Of(_ => { });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Money follows the exact time while the summary rounds: 2.25 hours at 1000 pay 2250 but read
    /// 2 hours. 1.2 hours capped at 1 keep the "and" wording, since both sides read 1 hour.
    /// </summary>
    [Theory]
    [InlineData(1.2, 1, 1000, "1 hour and got earnings for 1 hour", "1 HOUR")]
    [InlineData(2.5, 1, 1000, "2 hours but got earnings for only 1 hour", "1 HOUR")]
    [InlineData(1.25, 4, 1250, "1 hour and got earnings for 1 hour", "4 HOURS")]
    [InlineData(2.25, 4, 2250, "2 hours and got earnings for 2 hours", "2 HOURS")]
    [InlineData(10, 4, 4000, "10 hours but got earnings for only 4 hours", "4 HOURS")]
    public void Hours_are_paid_up_to_the_cap(double hoursAway, int mostHours, float money, string summary, string paidTime) =>
        Assert.Equal(new OfflinePay(money, "You've been away for " + summary, paidTime), Pay(1000, hoursAway * Hour, mostHours));

    [Fact]
    public void Less_than_an_hour_mostly_counts_as_one_and_a_few_minutes_as_nothing()
    {
        // Half an hour at 1200 is worth 600, yet about seven draws in ten pay the full 1200.
        var pays = Enumerable.Range(0, 1000).Select(_ => Pay(1200, 1800)).ToList();

        Assert.InRange(pays.Count(pay => pay?.Money == 1200), 650, 750);
        Assert.Contains(new OfflinePay(600, "You've been away for 30 minutes and got earnings for 30 minutes", "30 MINUTES"), pays);
        // The limit is 432 seconds, or 0.12 hours, and is itself still unpaid.
        Assert.Null(Pay(1200, 432));
        Assert.NotNull(Pay(1200, 433));
    }

    [Fact]
    public void Meagre_pay_is_raised_but_for_whole_hours_only_with_network_time()
    {
        Assert.InRange(Pay(-80, Hour)?.Money ?? 0, 500, 750);
        Assert.Equal(551, Pay(551, Hour)?.Money);
        Assert.Equal(-80, Pay(-80, Hour, isSynced: false)?.Money);

        // Half an hour at 300 is worth 150, which is raised even without network time. Draws
        // repeat until one is paid by the minute.
        var minutes = Enumerable.Range(0, 50).Select(_ => Pay(300, 1800, isSynced: false)).First(pay => pay?.PaidTime == "30 MINUTES");
        Assert.InRange(minutes?.Money ?? 0, 350, 700);
    }

    private OfflinePay? Pay(float hourly, double seconds, int mostHours = 1, bool isSynced = true) =>
        OfflinePay.For(hourly, seconds, mostHours, isSynced, game.Stage.Random);
}
