/*
 * Turns an absence into a payment and the texts that describe it. The seconds become hours, which
 * may be raised to a full hour, are capped at mostHours and are multiplied by the hourly income.
 * The hours paid then choose between a wording in hours, one in minutes and no payment at all.
 */
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Progression.OfflineEarnings;

/// <summary>What an absence has earned, and how that is put to the player.</summary>
public sealed record OfflinePay(float Money, string Summary, string PaidTime)
{
    /// <summary>
    /// This is 432 seconds, a little over seven minutes. An absence must be longer than this to be
    /// paid.
    /// </summary>
    private const float ShortestPaidHours = 0.12f;
    private const float ChanceOfAFullHour = 0.7f;

    // An office that has earned next to nothing is given a round sum instead.
    private static readonly Floor ForHours = new(UpTo: 550, Least: 500, Most: 750);
    private static readonly Floor ForMinutes = new(UpTo: 150, Least: 350, Most: 700);

    /// <summary>None for an absence too short to be paid.</summary>
    public static OfflinePay? For(float hourlyIncome, double secondsAway, int mostHours, bool isSynced, RandomSource random)
    {
        var hoursAway = (float)secondsAway / Numbers.SecondsPerHour;
        if (Stage.Current.Platform.IsDebugBuild)
        {
            Log.Info($"offlineSeconds{secondsAway}");
            Log.Info($"numberOfOfflineHours{hoursAway}");
        }

        // Ten minutes away, about 0.17 hours, has a 70 percent chance of counting as one hour. The
        // absence itself is raised, not just the pay, so the summary also speaks of one hour.
        if (hoursAway is > ShortestPaidHours and < 1 && random.Range(0f, 1f) < ChanceOfAFullHour)
        {
            hoursAway = 1;
        }

        // Only the pay is capped. The summary still needs the full absence to tell the player how
        // much of it went unpaid.
        var hoursPaid = Math.Min(hoursAway, mostHours);
        var money = hoursPaid * hourlyIncome;
        return hoursPaid switch
        {
            >= 1 => InHours(isSynced ? ForHours.Lift(money, random) : money, hoursAway, hoursPaid, mostHours),
            > ShortestPaidHours => InMinutes(ForMinutes.Lift(money, random), (float)secondsAway),
            _ => null,
        };
    }

    private static OfflinePay InHours(float money, float hoursAway, float hoursPaid, int mostHours)
    {
        var (away, paid) = (Numbers.Round(hoursAway), Numbers.Round(hoursPaid));
        // The rounded numbers are compared, so 3.2 hours away with 3 paid reads as 3 and 3, and
        // the text mentions no shortfall. The cases for one paid hour come first because they need
        // the singular.
        var summary = (paid, away) switch
        {
            (1, >= 2) => $"You've been away for {away} hours but got earnings for only 1 hour",
            (1, _) => $"You've been away for {away} hour and got earnings for 1 hour",
            _ when away > paid => $"You've been away for {away} hours but got earnings for only {paid} hours",
            _ => $"You've been away for {away} hours and got earnings for {away} hours",
        };
        var shownHours = paid == 1 ? mostHours : paid;
        return new OfflinePay(money, summary, shownHours == 1 ? "1 HOUR" : $"{shownHours} HOURS");
    }

    private static OfflinePay InMinutes(float money, float secondsAway)
    {
        var minutes = Numbers.Round(secondsAway / Numbers.SecondsPerMinute);
        var summary = $"You've been away for {minutes} minutes and got earnings for {minutes} minutes";
        return new OfflinePay(money, summary, $"{minutes} MINUTES");
    }

    private sealed record Floor(float UpTo, float Least, float Most)
    {
        /// <summary>
        /// A small sum is replaced by the draw, not added to it: with ForMinutes, 100 becomes
        /// something from 350 to 700, while 151 stays as it is.
        /// </summary>
        public float Lift(float money, RandomSource random) => money <= UpTo ? random.Range(Least, Most) : money;
    }
}
