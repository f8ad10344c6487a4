namespace BillableHours.Game.Staff.Waypoints;

/// <summary>How a waypoint's list of clips is played.</summary>
public enum AnimationListType
{
    Sequence,
    Loop,
    Random,
}
