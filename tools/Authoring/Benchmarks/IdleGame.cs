using System.Diagnostics;
using BillableHours.Content;
using BillableHours.Desktop;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>The real game, new and left alone in its first office, and the processor time it takes meanwhile.</summary>
internal static class IdleGame
{
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(60);

    // Past the start's compiling and the tutorial's entrance.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(20);

    /// <summary>Plays in a window on saves in the folder, as a player would, until the process is ended.</summary>
    public static int Play(string folder) =>
        new DesktopHost(folder) { Datagrams = new SimulatedTimeServer(TimeProvider.System) }.Run(GameContent.Define());

    /// <summary>Processor seconds, over all threads, per second of the idle game.</summary>
    public static double Cores()
    {
        using var folder = new TemporaryFolder();
        using var game = ThisTool.Start("bench", "--play", folder.Path);
        _ = game.StandardOutput.ReadToEndAsync();
        try
        {
            var opening = Stopwatch.StartNew();
            while (!Directory.EnumerateFiles(folder.Path, "GameData_*.json").Any())
            {
                if (game.HasExited || opening.Elapsed > Opening)
                {
                    throw new InvalidOperationException("The game did not open its first office.");
                }

                Thread.Sleep(100);
            }

            Thread.Sleep(Settling);
            game.Refresh();
            var (cpu, wall) = (game.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Idle);
            game.Refresh();
            return game.HasExited
                ? throw new InvalidOperationException($"The game stopped with {game.ExitCode}.")
                : (game.TotalProcessorTime - cpu) / wall.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
