/*
 * Defines the soak command and turns its outcome into an exit code. Run measures the heap growth
 * of each chosen office, then plays each at random, with one Findings shared by both halves, so an
 * error in either counts.
 */
using System.CommandLine;
using BillableHours.Content.Offices;

namespace BillableHours.Authoring.Soak;

/// <summary>Plays the offices for a long time at random, and says what broke, stuck or leaked.</summary>
internal static class SoakVerb
{
    private const int Month = 30;
    private const double MostHeapGrowthPercent = 5;

    public static Command Create()
    {
        var seed = new Option<int?>("--seed") { Description = "Repeats an earlier run." };
        var days = new Option<int>("--days") { Description = "Game days in each office.", DefaultValueFactory = _ => Month };
        var office = new Option<int?>("--office") { Description = "Only this office." }.AcceptOnlyFromAmong(OfficeNumbers.All);
        var command = new Command("soak", "Let a random player loose in each office; count errors, strandings and heap growth.")
        {
            seed,
            days,
            office,
        };
        // Without --office, each office is compared with its own number and passes; with --office
        // 3, only index 2 is left.
        command.SetAction(given => Run(
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(days),
            [.. OfficeDesign.All.Where(each => (given.GetValue(office) ?? each.Index + 1) == each.Index + 1)]));
        return command;
    }

    private static int Run(int seed, int days, List<OfficeDesign> offices)
    {
        // Printed before play starts, so that a run that breaks off can be repeated too.
        Console.WriteLine($"seed: {seed}");
        var findings = new Findings(Console.Out);

        // First, while the heap holds little else that would make its growth look small.
        var growth = offices.Max(office => SoakRun.MeasureHeapGrowth(office, seed, days, findings));
        offices.ForEach(office => SoakRun.PlayAtRandom(office, seed, days, findings));

        Console.WriteLine($"errors: {findings.Errors}\nstranded: {findings.Stranded}\nheap_growth_percent: {growth:0.00}");
        // The growth is the largest of all offices, so a single one that reaches 5 percent fails
        // the run.
        return findings is { Errors: 0, Stranded: 0 } && growth < MostHeapGrowthPercent ? 0 : 1;
    }
}
