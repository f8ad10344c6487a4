namespace BillableHours.Engine.Animation;

/// <summary>A movement: for a phase from 0 to 1 it sets the joints, which it is handed at rest.</summary>
public sealed record AnimationClip(string Name, float Seconds, Action<float, Span<JointPose>> Sample)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;
}
