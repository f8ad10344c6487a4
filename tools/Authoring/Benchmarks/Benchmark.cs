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
    private const float SettlingSeconds = 2.5f;

    // Each stroke of the pan is followed by the frames that rebuild the kept picture, and a few more.
    private const int Strokes = 4;
    private const float StrokeSeconds = 1;
    private const float RestAfterStrokeSeconds = 0.5f;
    private const float PanMetresPerSecond = 2;
    private const float BytesPerMegabyte = 1 << 20;

    public static int Run(string saves, int minute, double idleCores)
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

        // As often as the game asks to be drawn.
        game.FrameSeconds = 1f / game.Stage.TargetFrameRate;
        Settle(game, timer);
        var resting = timer.Time(game, RestingFrames);
        var still = TimeStill(game, timer, hidesMovers: false);
        var kept = TimeStill(game, timer, hidesMovers: true);
        var presenting = timer.TimePresenting(Frames);
        var view = game.Find<TouchCamera>();
        var (target, zoom) = (view.Target, view.Zoom);
        var panning = TimePanning(game, timer);
        var worst = PopUpTour.Run(game, timer);
        process.Refresh();
        var peak = process.PeakWorkingSet64 / BytesPerMegabyte;
        (view.Target, view.Zoom) = (target, zoom);
        var (width, height) = window.PixelSize;
        var bare = BareScene.Of(game.Stage, new Vector2(width, height));

        Console.WriteLine($"The slowest frame came with: {worst.Cause}.");
        Console.WriteLine($"Drawn at {width}x{height} pixels, on {(window.IsSoftware ? "a software renderer" : "a graphics card")}.");
        if ((width, height) != (GlWindow.FirstWidth, GlWindow.FirstHeight))
        {
            Console.WriteLine("The display is too small for the usual window, so these figures compare with no others.");
        }

        Print("triangles", bare.Triangles, "0");
        Print("panning_frame_ms", panning.Moving.Median(frame => frame.Whole));
        Print("step_ms", resting.Median(frame => frame.Step), "0.000");
        Print("alloc_bytes_per_frame", resting.Average(frame => frame.AllocatedBytes), "0");
        using (var alone = GameDriver.Of(bare.Build))
        {
            // Every triangle, every frame, as the picture would cost if none of it were kept.
            var full = new FrameTimer(window, isThrifty: false).Time(alone, Frames / 4);
            Print("bare_frame_ms", full.Median(frame => frame.Whole));
            Print("bare_frame_cpu_ms", full.MeanCpu());
        }

        Print("worst_frame_ms", worst.Milliseconds);
        Print("first_frame_ms", firstFrame, "0");
        Print("office_load_ms", officeLoad, "0");
        Print("kept_cpu_ms", kept.MeanCpu());
        var firstOffice = TimeFirstOffice(timer);
        Print("frame_cpu_ms", resting.MeanCpu());
        Print("frame_ms", resting.Median(frame => frame.Whole));
        Print("still_cpu_ms", still.MeanCpu());
        Print("present_cpu_ms", presenting.MeanCpu());
        Print("first_office_cpu_ms", firstOffice.MeanCpu());
        Print("pan_frame_ms", panning.All.Percentile(95, frame => frame.Whole));
        Print("idle_cores", idleCores, "0.00");
        Print("peak_mb", peak, "0");
        return 0;
    }

    public static void Print(string name, double value, string pattern = "0.0") =>
        Console.WriteLine($"{name}: {value.ToString(pattern)}");

    private static void Settle(GameDriver game, FrameTimer timer) => timer.Time(game, (int)(SettlingSeconds / game.FrameSeconds));

    /// <summary>
    /// The same view with the game's time stopped, so that nothing moves; and, hiding whatever could move, the cost of the kept
    /// picture and the interface alone, whatever the renderer makes of things that could move but do not.
    /// </summary>
    private static List<FrameCost> TimeStill(GameDriver game, FrameTimer timer, bool hidesMovers)
    {
        var scene = game.Stage.MainCamera?.Node.Scene;
        var movers = hidesMovers
            ? game.Stage.Running<MeshRenderer>().Where(each => !each.IsStatic && each.Node.Scene == scene).ToList()
            : [];
        movers.ForEach(each => each.Enabled = false);
        game.Stage.TimeScale = 0;
        Settle(game, timer);
        var still = timer.Time(game, Frames);
        game.Stage.TimeScale = 1;
        movers.ForEach(each => each.Enabled = true);
        return still;
    }

    /// <summary>Strokes back and forth at a steady speed, each followed by the frames that rebuild the kept picture.</summary>
    private static (List<FrameCost> Moving, List<FrameCost> All) TimePanning(GameDriver game, FrameTimer timer)
    {
        var camera = game.Find<TouchCamera>();
        var (moving, all) = (new List<FrameCost>(), new List<FrameCost>());
        var strokeFrames = (int)MathF.Round(StrokeSeconds / game.FrameSeconds);
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            var step = Vector3.UnitX * (stroke % 2 == 0 ? 1 : -1) * PanMetresPerSecond * game.FrameSeconds;
            var frames = Enumerable.Range(0, strokeFrames).Select(_ =>
            {
                camera.Target += step;
                return timer.Time(game);
            }).ToList();
            moving.AddRange(frames);
            all.AddRange(frames);
            all.AddRange(timer.Time(game, (int)MathF.Round(RestAfterStrokeSeconds / game.FrameSeconds)));
        }

        return (moving, all);
    }

    /// <summary>A new game, in the first office, with the tutorial's first card showing.</summary>
    private static List<FrameCost> TimeFirstOffice(FrameTimer timer)
    {
        using var game = new GameDriver(GameContent.Define());
        game.RunUntil(game.IsInTutorial, within: 60);
        game.FrameSeconds = 1f / game.Stage.TargetFrameRate;
        Settle(game, timer);
        return timer.Time(game, Frames);
    }
}
