namespace BillableHours.Game.Core.Clock;

/// <summary>The things that happen in the course of a day.</summary>
public enum TimeEventType
{
    Lunch,
    Sleeping,
    Cleaning,
    ConferenceMeeting,
    FixTechnical,
    MeetingClients,
    Courtroom,
    Toilet,
    GoingHome,
    Arriving,
}
