namespace BillableHours.Engine.Graphics;

/// <summary>Shows a jointed mesh: each vertex rides on one of the player's joints.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostJoints = 24;

    public required AnimationPlayer Skeleton { get; init; }
}
