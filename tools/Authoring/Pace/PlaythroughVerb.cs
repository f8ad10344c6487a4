/*
 * Defines the "playthrough" command, which plays the three offices in order and prints a summary
 * line for each after the diaries' own output. The same seed is passed to the simulated machine,
 * and is 1 unless given.
 */
using System.CommandLine;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Authoring.Pace;

/// <summary>Plays all three offices without a window and prints how long each took.</summary>
internal static class PlaythroughVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every draw of chance.", DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Play the whole game as a sensible buyer and measure its pace.") { seed };
        command.SetAction(given => Run(given.GetValue(seed), Console.Out));
        return command;
    }

    private static void Run(int seed, TextWriter output)
    {
        using var playthrough = new Playthrough(seed, output);
        var first = playthrough.PlayUntilNextOfficeOpens();
        playthrough.MoveToNextOffice();
        var second = playthrough.PlayUntilNextOfficeOpens();
        playthrough.MoveToNextOffice();
        // The last stay has no next office to wait for, so it runs to full progress instead.
        var third = playthrough.PlayUntilComplete();

        output.WriteLine($"office_1_minutes: {Minutes(first)}");
        output.WriteLine($"office_2_minutes: {Minutes(second)}");
        output.WriteLine($"office_3_minutes: {Minutes(third)}");
        output.WriteLine($"longest_wait_seconds: {Math.Round(first.LongestWait)}");
    }

    /// <summary>
    /// Whole minutes; an exact half goes to the even number, so 2.5 becomes 2.
    /// </summary>
    private static double Minutes(OfficeDiary stay) => Math.Round(stay.Seconds / Numbers.SecondsPerMinute);
}
