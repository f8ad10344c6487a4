using System.Diagnostics;
using BillableHours.Content;
using BillableHours.Desktop;
using BillableHours.Desktop.Files;
using BillableHours.Desktop.Windowing;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Clock;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>Starts the game on prepared saves, in a real window, and prints what it costs.</summary>
internal static class Benchmark
{
    private const int Frames = 120;

    // Long enough to take in the arrivals and errands that do the allocating.
    private const int RestingFrames = 600;

    // Long enough for the light to have eased over to the hour's.
    private const int SettlingFrames = 70;
    private const float BytesPerMegabyte = 1 << 20;

    public static int Run(string saves, int minute)
    {
        // Kept beside the tool, so that each run starts as a player's second start does, on the last run's record.
        StartupProfile.Start(Path.Combine(AppContext.BaseDirectory, "startup", "bench"));
        using var window = new GlWindow("Benchmark");
        var timer = new FrameTimer(window, isThrifty: window.IsSoftware);
        using var game = new GameDriver(GameContent.Define(), new SimulatedMachine { Disk = new DiskFolder(saves) });
        timer.Time(game);
        using var process = Process.GetCurrentProcess();
        var firstFrame = (DateTime.Now - process.StartTime).TotalMilliseconds;

        var officeLoad = 0.0;
        while (Singles.Find<LevelCoordinator>() is null)
        {
            officeLoad = timer.Time(game).Whole;
        }

        game.RunUntil(() => DigitalClock.Instance.RawTime >= minute, within: 1200);
        PopUpTour.DismissAll(game);
        timer.Time(game, SettlingFrames);
        var resting = timer.Time(game, RestingFrames);
        var panning = TimePanning(game, timer);
        var view = game.Find<TouchCamera>();
        var (target, zoom) = (view.Target, view.Zoom);
        var worst = PopUpTour.Run(game, timer);
        process.Refresh();
        var peak = process.PeakWorkingSet64 / BytesPerMegabyte;
        (view.Target, view.Zoom) = (target, zoom);
        var bare = BareScene.Of(game.Stage);

        Console.WriteLine($"The slowest frame came with: {worst.Cause}.");
        Print("triangles", bare.Triangles, "0");
        Print("panning_frame_ms", Median(panning, frame => frame.Whole));
        Print("step_ms", Median(resting, frame => frame.Step), "0.000");
        Print("alloc_bytes_per_frame", resting.Average(frame => frame.AllocatedBytes), "0");
        Print("frame_ms", Median(resting, frame => frame.Whole));
        using (var alone = GameDriver.Of(bare.Build))
        {
            Print("bare_frame_ms", Median(new FrameTimer(window, isThrifty: false).Time(alone, Frames / 4), frame => frame.Whole));
        }

        Print("worst_frame_ms", worst.Milliseconds);
        Print("first_frame_ms", firstFrame, "0");
        Print("office_load_ms", officeLoad, "0");
        Print("peak_mb", peak, "0");
        return 0;
    }

    private static List<FrameCost> TimePanning(GameDriver game, FrameTimer timer)
    {
        var camera = game.Find<TouchCamera>();
        var middle = camera.Target;
        return [.. Enumerable.Range(1, Frames / 2).Select(frame =>
        {
            camera.Target = middle + (Vector3.UnitX * 2 * float.SinPi(4f * frame / Frames));
            return timer.Time(game);
        })];
    }

    private static double Median(List<FrameCost> frames, Func<FrameCost, double> part) =>
        frames.Select(part).Order().ElementAt(frames.Count / 2);

    private static void Print(
        string name, double value, string pattern = "0.0") => Console.WriteLine($"{name}: {value.ToString(pattern)}");
}
