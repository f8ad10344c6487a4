/*
 * Defines the "open" command and runs it. Create declares the arguments and limits them to known
 * values; Run then prepares saves in a temporary folder, and only after that starts the desktop
 * host on the same folder. The folder is deleted when Run ends, by return or by exception.
 */
using System.CommandLine;
using BillableHours.Authoring.Harnesses;
using BillableHours.Desktop;
using BillableHours.Desktop.Files;

namespace BillableHours.Authoring.Workbench;

/// <summary>Opens an office or a harness scene in a window, on a save that is thrown away afterwards.</summary>
internal static class OpenVerb
{
    /// <summary>
    /// The keys double as the accepted values of --built, so the lookup in the action can't miss.
    /// </summary>
    private static readonly Dictionary<string, float> Shares = new() { ["new"] = 0, ["half"] = 0.5f, ["complete"] = 1 };

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "An office or a harness scene.", DefaultValueFactory = _ => "1" }
            .AcceptOnlyFromAmong([.. OfficeNumbers.All, .. HarnessScenes.All.Keys]);
        var built = new Option<string>("--built") { Description = "How far the offices have grown.", DefaultValueFactory = _ => "new" }
            .AcceptOnlyFromAmong([.. Shares.Keys]);
        var debug = new Option<bool>("--debug") { Description = "Behave as a debug build of the game does." };
        var command = new Command("open", "Open an office or a harness scene in a window, with the developer panel.")
        {
            scene,
            built,
            debug,
        };
        command.SetAction(given => Run(given.GetRequiredValue(scene), Shares[given.GetRequiredValue(built)], given.GetValue(debug)));
        return command;
    }

    private static int Run(string scene, float share, bool isDebugBuild)
    {
        using var folder = new TemporaryFolder();
        // A number means an office, counted from 1 here and from 0 in the saves, so "3" becomes
        // index 2. Any other name is a harness scene, with office 0 as the current one.
        var isOffice = int.TryParse(scene, out var number);
        Workshop.PrepareSaves(new SimulatedMachine { Disk = new DiskFolder(folder.Path) }, isOffice ? number - 1 : 0, share);

        // Host and panel must share this log, or the panel would not show what the game writes.
        var log = new RecordingLogger { Echo = Console.Out };
        var timeServer = new SimulatedTimeServer(TimeProvider.System);
        var host = new DesktopHost(folder.Path) { IsDebugBuild = isDebugBuild, Logger = log, Datagrams = timeServer };
        return host.Run(Workshop.Define(log, isOffice ? null : scene));
    }
}
