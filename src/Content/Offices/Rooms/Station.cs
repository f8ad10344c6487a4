using BillableHours.Content.Offices.Plans;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>What a figure does on a spot. It holds whatever goes with the clip.</summary>
/// <param name="Seconds">How long it lingers there when it has nothing else to do.</param>
public sealed record Station(Spot Spot, AnimationClip Clip, float Seconds = 0)
{
    /// <summary>The clips that it goes through in turn while its work there runs.</summary>
    public IReadOnlyList<AnimationClip> Routine { get; init; } = [];
}
