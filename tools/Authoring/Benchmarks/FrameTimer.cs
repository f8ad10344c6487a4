using System.Diagnostics;
using BillableHours.Desktop;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>
/// Steps, draws and presents frames at the window's size as fast as they come, waiting each time until the renderer has
/// finished, so that the frame's processor time includes the renderer's threads.
/// </summary>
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

    public FrameCost Time(GameDriver game) => Measure(() =>
    {
        var (width, height) = window.PixelSize;
        game.Stage.Screen.Resize(width, height);
        game.Step();
    }, () =>
    {
        var (width, height) = window.PixelSize;
        renderer.Draw(game.Stage, new Surface(0, width, height), game.FrameSeconds);
    });

    public List<FrameCost> Time(GameDriver game, int frames) => [.. Enumerable.Range(0, frames).Select(_ => Time(game))];

    /// <summary>Frames that only clear the window and present it.</summary>
    public List<FrameCost> TimePresenting(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Measure(() => { }, () =>
    {
        var (width, height) = window.PixelSize;
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.Viewport(0, 0, (uint)width, (uint)height);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }))];

    private FrameCost Measure(Action step, Action draw)
    {
        var (start, cpu, allocated) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        step();
        var stepped = Stopwatch.GetElapsedTime(start);
        draw();
        window.Present();
        window.Gl.Finish();
        return new FrameCost(
            stepped.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
