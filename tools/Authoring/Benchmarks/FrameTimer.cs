using System.Diagnostics;
using BillableHours.Desktop;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Windowing;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>Steps, draws and presents frames as fast as they come, waiting each time until the renderer has finished.</summary>
internal sealed class FrameTimer
{
    private readonly GlWindow window;
    private readonly Renderer renderer;

    public FrameTimer(GlWindow window, bool isThrifty)
    {
        this.window = window;
        renderer = new Renderer(window.Gl, isThrifty);
        window.Show(waitsForDisplay: false);
    }

    public FrameCost Time(GameDriver game)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        var step = Stopwatch.GetElapsedTime(start);
        renderer.Draw(game.Stage, new Surface(0, GlWindow.FirstWidth, GlWindow.FirstHeight), game.FrameSeconds);
        window.Present();
        window.Gl.Finish();
        return new FrameCost(
            step.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public List<FrameCost> Time(GameDriver game, int frames) => [.. Enumerable.Range(0, frames).Select(_ => Time(game))];
}
