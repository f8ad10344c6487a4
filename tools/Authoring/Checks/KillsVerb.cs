using System.CommandLine;
using BillableHours.Desktop.Files;
using BillableHours.Engine.Storage;

namespace BillableHours.Authoring.Checks;

/// <summary>Kills a process that does nothing but save, again and again, and checks what the next one loads.</summary>
internal static class KillsVerb
{
    private const int Kills = 200;
    private const int LongestLifeMilliseconds = 25;
    private const int RecordLength = 5000;
    private const string Key = "Counter";

    public static Command Create()
    {
        var victim = new Option<string>("--save-into") { Hidden = true };
        var command = new Command("kills", $"Kill a saving process {Kills} times at random moments; no save may be lost.") { victim };
        command.SetAction(given => given.GetValue(victim) is { } folder ? SaveUntilKilled(folder) : Run());
        return command;
    }

    private static int Run()
    {
        using var folder = new TemporaryFolder();
        var (lastSaved, lost) = (0, 0);
        for (var start = 0; start <= Kills; start++)
        {
            using var victim = ThisTool.Start("kills", "--save-into", folder.Path);
            var loaded = int.Parse(victim.StandardOutput.ReadLine() ?? "-1");

            // The save that was under way may have been finished without being reported.
            lost += loaded == lastSaved || loaded == lastSaved + 1 ? 0 : 1;
            var saved = victim.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
            victim.Kill();
            lastSaved = int.Parse(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(saved) ?? "-1");
            victim.WaitForExit();
        }

        Console.WriteLine($"kills: {Kills}\nsaves: {lastSaved}\nlost: {lost}");
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Prints the number it loaded, and then each number it has saved.</summary>
    private static int SaveUntilKilled(string folder)
    {
        var store = new SaveStore(new DiskFolder(folder), []);
        var number = store.Read<List<int>>(Key)?.Distinct().Single() ?? 0;
        do
        {
            Console.WriteLine(number);
        }
        while (store.Write(Key, Enumerable.Repeat(++number, RecordLength).ToList()));

        return 1;
    }
}
