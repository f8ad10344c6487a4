using BillableHours.Content.Offices.Structure;

namespace BillableHours.Content.Offices.Plans;

/// <summary>
/// A room on the floor plan. Kits furnish every room as if its door were at the right-hand end of its front or back wall;
/// a room with a side door gets that layout mirrored about its diagonal, which keeps tall furniture against the far walls.
/// </summary>
/// <param name="Key">Names the room in saves, price tables and texts, so it never changes.</param>
public sealed record Plot(string Key, RoomKind Kind, Lot Lot, Side Door, Finish Finish)
{
    private const float DoorFromCorner = 0.85f;

    /// <summary>A newcomer owns it from the start.</summary>
    public bool IsOwned { get; init; }

    /// <summary>The rooms of one row go on sale one after another, in the plan's order.</summary>
    public string? Row { get; init; }

    /// <summary>The key of the part of the building that has to be bought before this room can be.</summary>
    public string? Wing { get; init; }

    /// <summary>It is part of the hall, with only a wall at its back.</summary>
    public bool IsOpenPlan => Kind is RoomKind.Reception or RoomKind.Waiting;

    /// <summary>A number to choose small differences by, which rooms numbered in turn never share.</summary>
    public int Variety => Key.Sum(letter => letter);

    public float Width => IsMirrored ? Lot.Depth : Lot.Width;

    public float Depth => IsMirrored ? Lot.Width : Lot.Depth;

    public bool HasBackDoor => Door is Side.Back or Side.Left;

    /// <summary>The middle of the door, facing out.</summary>
    public Spot Doorway => Outside(Width - DoorFromCorner, 0);

    private bool IsMirrored => Door is Side.Right or Side.Left;

    /// <summary>A spot in the kit's own measures, from the back left corner.</summary>
    public Spot At(float x, float z, float yaw = 0) =>
        IsMirrored ? new Spot(Lot.X + z, Lot.Z + x, 90 - yaw) : new Spot(Lot.X + x, Lot.Z + z, yaw);

    /// <summary>A spot beyond the wall that has the door, facing away from it unless told otherwise.</summary>
    public Spot Outside(float x, float distance, float? yaw = null) =>
        HasBackDoor ? At(x, -distance, yaw ?? 180) : At(x, Depth + distance, yaw ?? 0);
}
