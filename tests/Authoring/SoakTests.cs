/*
 * Tries the soak tools both ways round. A random day in the first office must end without errors
 * or stranded figures, and the staff watch must report the faults that its test plants. Both tests
 * write to a string, which is either shown on failure or searched for the expected findings.
 */
using BillableHours.Authoring.Soak;
using BillableHours.Content.Offices;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Tests.Authoring;

public sealed class SoakTests
{
    [Fact]
    public void A_day_at_random_breaks_nothing()
    {
        var report = new StringWriter();
        var findings = new Findings(report);

        var tally = SoakRun.PlayAtRandom(OfficeDesign.All[0], seed: 1, days: 1, findings);

        Assert.True(findings is { Errors: 0, Stranded: 0 }, report.ToString());
        Assert.Superset(new HashSet<string> { "taps", "double clicks", "visits", "pauses" }, tally.Keys.ToHashSet());
    }

    [Fact]
    public void The_watch_finds_a_stuck_figure_and_a_place_that_was_never_given_up()
    {
        using var game = OfficeDriving.Open().Complete();
        var report = new StringWriter();
        var watch = new StaffWatch(new Findings(report));
        var staff = CharacterSpawner.Instance.allStaffCharacters;
        var technician = staff.First(each => each.type == CharacterType.Technician);
        staff.First(each => each.type == CharacterType.Janitor).NavMeshAgent.Speed = 0;
        Assert.True(CharacterSpawner.Instance.toilet.TryingToAdd(technician));
        watch.Pass(3);
        // Destroyed while the toilet still counts it in, which leaves a place held for nobody and
        // the staff one short of the payroll.
        technician.Node.Destroy();

        for (var seconds = 0; seconds < 200; seconds++)
        {
            game.Run(1);
            watch.Pass(1);
        }

        Assert.All(
            ["A Janitor is stuck", "is held for nobody", "do not match its payroll"], text => Assert.Contains(text, report.ToString()));
    }
}
