namespace BillableHours.Content.Offices.Structure;

/// <summary>The measures of the building. Floors are coats laid one over another, so that no two lie in one plane.</summary>
public static class Storey
{
    public const float Coat = 0.001f;
    public const float HallFloor = 2 * Coat;
    public const float BareFloor = 5 * Coat;
    public const float RoomFloor = 8 * Coat;

    /// <summary>Where furniture stands.</summary>
    public const float Underfoot = 12 * Coat;

    public const float WallThickness = 0.16f;
    public const float WallFace = WallThickness / 2;
    public const float FarWallHeight = 2.7f;

    /// <summary>Every wall but the far two is cut down to this, so that nobody is hidden.</summary>
    public const float LowWallHeight = 0.62f;

    /// <summary>People who pass behind anything this high are still seen from the waist up.</summary>
    public const float LowFurnitureHeight = 1.45f;

    public const float DoorWidth = 1.1f;
    public const float EntranceWidth = 1.9f;
}
