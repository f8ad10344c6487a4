using System.Diagnostics;
using SDL;

namespace BillableHours.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than the game asks, and times them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        if (due - watch.Elapsed is { Ticks: > 0 } early)
        {
            SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        // Counting from when the frame was due evens out oversleeping, but lost time is not made up in a burst.
        var now = watch.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        due = due > now ? due : now;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
