/*
 * Builds the report commands, which differ only in their name, their description and the tool they
 * run. Verb turns such a tool into a command whose action opens the chosen office, echoes the log
 * to the console and hands the tool a new node under the active scene's root. The tool adds its
 * component to that node, and the game is disposed when the action ends.
 */
using System.CommandLine;
using BillableHours.Authoring.Ids;

namespace BillableHours.Authoring.Reports;

/// <summary>Verbs that open an office without a window, run one tool in it and print what the tool logs.</summary>
internal static class ReportVerbs
{
    public static Command Texts() => Verb(
        "texts", "Print every text of an office.", tools => tools.Add(new GetTextsScript()).readAllTexts());

    public static Command Upgrades() => Verb(
        "upgrades", "Add up the prices and the energy of an office.", tools => tools.Add(new UpgradesCalculator()).CalculateAll());

    public static Command Ids() => Verb(
        "ids", "List an office's saved ids and check that none is used twice.", tools => tools.Add(new GuidCheck()).CheckAll());

    public static Command FreshIds() => Verb(
        "fresh-ids", "Draw a new id for every item of an office and list them. Nothing is kept.", DrawIds);

    // The first reset only prepares the items.
    private static void DrawIds(Node tools)
    {
        var reset = tools.Add(new GuidReset());
        reset.CompleteReset();
        reset.CompleteReset();
        tools.Add(new GuidCheck()).CheckAll();
    }

    private static Command Verb(string name, string description, Action<Node> run)
    {
        var office = new Argument<int>("OFFICE") { Description = "The office's number, from 1.", DefaultValueFactory = _ => 1 }
            .AcceptOnlyFromAmong(OfficeNumbers.All);
        var command = new Command(name, description) { office };
        command.SetAction(given =>
        {
            // Offices are numbered from 1 on the command line and from 0 inside, so OFFICE 1 opens
            // index 0.
            using var game = OfficeDriving.Open(given.GetValue(office) - 1);
            // Set before the tool runs, or its lines would not reach the console.
            game.Machine.Log.Echo = Console.Out;
            run(game.Stage.Scenes.Active.Root.AddChild("Tools"));
        });
        return command;
    }
}
