using BillableHours.Content.Offices;

namespace BillableHours.Authoring.Soak;

/// <summary>The two halves of an office's soak: a month of anything at all, and a month in which nothing changes.</summary>
public static class SoakRun
{
    private const int SettledDay = 5;
    private const double Megabyte = 1 << 20;

    /// <summary>From a first visit on. Only the days spent in this office count. Returns how often each thing happened.</summary>
    public static IReadOnlyDictionary<string, int> PlayAtRandom(OfficeDesign office, int seed, float days, Findings findings)
    {
        using var game = OfficeDriving.Open(office.Index, withTutorial: true, new SimulatedMachine { Seed = seed });
        UserProfile.current.numberOfOpenedWorlds = OfficeDesign.All.Count;
        UserProfileManager.Instance?.Save();

        var watched = new WatchedGame(game, office, new RandomSource(seed + office.Index), findings);
        watched.PlayUntil(days, new RandomPlayer(watched).Move);
        var progress = Singles.Find<LevelCoordinator>()?.currentPercentage;
        var counts = watched.Tally.Select(each => $"{each.Value} {each.Key}");
        findings.Say($"{office.SceneName}, {progress:0%} built: {string.Join(", ", counts)}");
        return watched.Tally;
    }

    /// <summary>In the complete office, with a player who opens everything and takes cases but buys nothing. In percent.</summary>
    public static double MeasureHeapGrowth(OfficeDesign office, int seed, int days, Findings findings)
    {
        using var game = OfficeDriving.Open(office.Index, machine: new SimulatedMachine { Seed = seed }).Complete();
        var watched = new WatchedGame(game, office, new RandomSource(seed + office.Index), findings);
        var player = new RandomPlayer(watched);

        var (settled, last) = (HeapOn(Math.Min(SettledDay, days)), HeapOn(days));
        findings.Say($"{office.SceneName}, unchanging: the heap went from {settled / Megabyte:0.00} MB to {last / Megabyte:0.00} MB");
        return 100.0 * (last - settled) / settled;

        long HeapOn(int day)
        {
            watched.PlayUntil(day, player.LookRound);
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
