namespace BillableHours.Content.Offices.Plans;

/// <summary>A side of a room as the player sees it: the back is -Z and the left is -X.</summary>
public enum Side
{
    Front,
    Back,
    Right,
    Left,
}
