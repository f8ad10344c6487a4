namespace BillableHours.Game.Staff.Meetings;

/// <summary>Whether a meeting greets a waiting client or sees one off after the work.</summary>
public enum MeetingLinkType
{
    Instant,
    WaitForFinish,
}
