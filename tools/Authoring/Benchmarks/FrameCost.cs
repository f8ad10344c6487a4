namespace BillableHours.Authoring.Benchmarks;

/// <summary>
/// The milliseconds of one frame's step and of the whole frame, the processor time that the whole process spent on it over all
/// its threads, and what the frame allocated.
/// </summary>
internal readonly record struct FrameCost(double Step, double Whole, double Cpu, long AllocatedBytes);

internal static class FrameCosts
{
    public static double Median(this List<FrameCost> frames, Func<FrameCost, double> part) => frames.Percentile(50, part);

    /// <summary>The value that this share of the frames, in percent, does not exceed.</summary>
    public static double Percentile(this List<FrameCost> frames, int percent, Func<FrameCost, double> part) =>
        frames.Select(part).Order().ElementAt(Math.Min(frames.Count * percent / 100, frames.Count - 1));

    public static double MeanCpu(this List<FrameCost> frames) => frames.Average(frame => frame.Cpu);
}
