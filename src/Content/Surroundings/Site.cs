namespace BillableHours.Content.Surroundings;

/// <summary>Where an office stands. Its floor is at y = 0, and a pavement runs along its front (+Z) wall.</summary>
public sealed record Site(Bounds Building, Vector3 Entrance)
{
    public const float PavementDepth = 3;

    /// <summary>How far the pavement that people walk on runs past each end of the building.</summary>
    public const float PavementOverhang = 8;

    /// <summary>Holds what is seen only at night.</summary>
    public Node AfterDark { get; } = new("AfterDark");

    public float Left => Building.Min.X;

    public float Right => Building.Max.X;

    public float Back => Building.Min.Z;

    public float Front => Building.Max.Z;

    public float Middle => Building.Center.X;

    public float Kerb => Front + PavementDepth;
}
