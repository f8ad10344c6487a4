using BillableHours.Desktop.Files;
using BillableHours.Desktop.Outside;
using BillableHours.Desktop.Painting;
using BillableHours.Desktop.Windowing;
using BillableHours.Engine.Hosting;
using Microsoft.Extensions.Logging;
using SDL;

namespace BillableHours.Desktop;

/// <summary>Runs a game in a window, with its saves and its log in one folder.</summary>
public sealed class DesktopHost(string folder)
{
    private static readonly TimeSpan UnansweredBox = TimeSpan.FromSeconds(30);

    public bool IsDebugBuild { get; init; }

    /// <summary>In place of the log file.</summary>
    public ILogger? Logger { get; init; }

    public IDatagramClient Datagrams { get; init; } = new UdpExchange();

    /// <summary>A folder under the user's data directory.</summary>
    public static string UserFolder(string name) =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <summary>Plays until the window is closed, and returns the process's exit code.</summary>
    public int Run(GameDefinition game)
    {
        try
        {
            using var claim = FolderLock.Take(folder) ?? throw new HostException($"{game.Title} is already running.");
            StartupProfile.Start(Path.Combine(folder, "startup"));
            Play(game, Logger ?? new FileLogger(folder, TimeProvider.System));
            return 0;
        }
        catch (HostException refusal)
        {
            Tell(game.Title, refusal.Message);
            return 1;
        }
    }

    private static unsafe void Tell(string title, string line)
    {
        Console.Error.WriteLine(line);

        // Started from an icon, the game has no console to be read in. The box waits for a click, but not for ever, since
        // nobody may be there to give one.
        using var unanswered = new Timer(_ => Environment.Exit(1), null, UnansweredBox, Timeout.InfiniteTimeSpan);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, line, null);
    }

    private void Play(GameDefinition game, ILogger log)
    {
        var clock = new WakingClock(TimeProvider.System);
        try
        {
            using var window = new GameWindow(game);
            using var stage = new Stage(game, new Platform
            {
                SaveFolder = new DiskFolder(folder),
                Clock = clock,
                Logger = log,
                Fonts = Typeface.Inter,
                Datagrams = Datagrams,
                OpenAddress = Browser.Open,
                Seed = Random.Shared.Next(),
                IsDebugBuild = IsDebugBuild,
                IsAskedToClose = window.IsAskedToClose,
            });
            window.Run(stage, clock);
        }
        catch (Exception exception)
        {
            log.LogCritical("{Failure}", exception);
            throw;
        }
    }
}
