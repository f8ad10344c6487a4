using System.Globalization;
using static SDL.SDL3;

namespace BillableHours.Desktop.Windowing;

/// <summary>
/// How many threads a software renderer draws with. Left to itself it takes one for each processor, but a frame here is many
/// small passes, each of which wakes every thread and waits for the last one: past about eight, the threads cost more in
/// waking and waiting than they save, and a frame takes no less time.
/// </summary>
internal static class SoftwareRendering
{
    public const int MostThreads = 8;

    private const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Asks the renderer, before it is loaded, to draw with no more threads than pay their way, unless a number is set.</summary>
    public static void LimitThreads()
    {
        if (ThreadsFor(Environment.ProcessorCount, Environment.GetEnvironmentVariable(ThreadsVariable)) is { } threads)
        {
            // The renderer reads the process's own environment, which the runtime does not write through to.
            SDL_setenv_unsafe(ThreadsVariable, threads, 1);
        }
    }

    /// <summary>The threads to ask for, if any: none where a number is set already, or where there are few processors.</summary>
    internal static string? ThreadsFor(int processors, string? chosen) =>
        string.IsNullOrEmpty(chosen) && processors > MostThreads ? MostThreads.ToString(CultureInfo.InvariantCulture) : null;
}
