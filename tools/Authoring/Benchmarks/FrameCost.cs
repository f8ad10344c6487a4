namespace BillableHours.Authoring.Benchmarks;

/// <summary>The milliseconds of one frame's step and of the whole frame, and what it allocated.</summary>
internal readonly record struct FrameCost(double Step, double Whole, long AllocatedBytes);
