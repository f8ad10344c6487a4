/*
 * Builds the root command from one subcommand per verb, then parses the arguments and invokes the
 * verb they name. A new verb becomes available once its factory is added to this list.
 */
using System.CommandLine;
using BillableHours.Authoring.Benchmarks;
using BillableHours.Authoring.Checks;
using BillableHours.Authoring.Gallery;
using BillableHours.Authoring.Pace;
using BillableHours.Authoring.Reports;
using BillableHours.Authoring.Soak;
using BillableHours.Authoring.Workbench;

namespace BillableHours.Authoring;

/// <summary>The developer's commands. None of them touches the player's saves.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var tool = new RootCommand("Developer commands for Billable Hours. None of them touches the player's saves.")
        {
            OpenVerb.Create(),
            GalleryVerb.Create(),
            PlaythroughVerb.Create(),
            BenchVerb.Create(),
            SoakVerb.Create(),
            KillsVerb.Create(),
            TutorialClicksVerb.Create(),
            ReportVerbs.Texts(),
            ReportVerbs.Upgrades(),
            ReportVerbs.Ids(),
            ReportVerbs.FreshIds(),
        };
        // The result becomes the exit code of the process, so a calling script can tell, for
        // example, a soak that failed from one that passed.
        return tool.Parse(args).Invoke();
    }
}
