namespace BillableHours.Content.Offices.Plans;

/// <summary>Which kit furnishes a room.</summary>
public enum RoomKind
{
    Office,
    Reception,
    Waiting,
    Kitchen,
    Washroom,
    Janitors,
    Technical,
    Hearing,
    Library,
    Conference,
}
