using System.CommandLine;
using BillableHours.Desktop.Files;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>
/// Has the real game left idle in a new first office, then prepares the last office, complete and staffed, and has a fresh
/// process measure it from a cold start.
/// </summary>
internal static class BenchVerb
{
    private const int LastOffice = 2;
    private const float Riches = 1e12f;
    private const int EveningMinute = 20 * 60;

    public static Command Create()
    {
        var saves = new Option<string>("--saves") { Hidden = true };
        var minute = new Option<int>("--minute") { Hidden = true };
        var idleCores = new Option<double>("--idle-cores") { Hidden = true };
        var play = new Option<string>("--play") { Hidden = true };
        var command = new Command(
            "bench",
            "Measure the third office, complete and staffed, at its busiest hour, and a new game's first office.")
        {
            saves,
            minute,
            idleCores,
            play,
        };
        command.SetAction(given => (given.GetValue(saves), given.GetValue(play)) switch
        {
            ({ } folder, _) => Benchmark.Run(folder, given.GetValue(minute), given.GetValue(idleCores)),
            (_, { } folder) => IdleGame.Play(folder),
            _ => Run(),
        });
        return command;
    }

    private static int Run()
    {
        using var folder = new TemporaryFolder();
        using var game = OfficeDriving.Open(LastOffice).Complete();
        game.SetCash(Riches);
        var busiest = BusiestMinute(game);

        // The buy button needs something left to buy, so one desk starts over.
        GameData.current.UpdateUpgradableLevel(game.WorkPlace(CharacterType.Lawyer).bonusesHolders[0].upgradableItem.uniqueId, 0);
        game.Reload();
        foreach (var (file, text) in game.Machine.Folder.Files)
        {
            new DiskFolder(folder.Path).Write(file, text);
        }

        var idle = IdleGame.Cores();
        using var measuring = ThisTool.Start("bench", "--saves", folder.Path, "--minute", $"{busiest}", "--idle-cores", $"{idle}");
        Console.Write(measuring.StandardOutput.ReadToEnd());
        measuring.WaitForExit();
        return measuring.ExitCode;
    }

    private static int BusiestMinute(GameDriver game)
    {
        var busiest = (People: 0, Minute: 0);
        while (DigitalClock.Instance.RawTime < EveningMinute)
        {
            game.Run(5);
            var people = game.Stage.Scenes.FindAll<Character>().Count(person => person.IsRunning);
            busiest = people > busiest.People ? (people, (int)DigitalClock.Instance.RawTime) : busiest;
        }

        Console.WriteLine($"The busiest time is {busiest.Minute / 60:00}:{busiest.Minute % 60:00}, with {busiest.People} people.");
        return busiest.Minute;
    }
}
