namespace BillableHours.Game.Core.Clock;

/// <summary>One entry of the day's schedule, in whole hours. It is over when its end hour begins.</summary>
public sealed record TimeEvent(TimeEventType type, int start, int end)
{
    public static TimeEvent Init(TimeEventType type, int start, int end) => new(type, start, end);

    /// <summary>An office's day, sorted by start. The first office holds no partners' meeting.</summary>
    public static List<TimeEvent> ScheduleOf(int world) =>
    [
        Init(TimeEventType.Sleeping, 0, 7),
        Init(TimeEventType.Arriving, 8, 9),
        Init(TimeEventType.MeetingClients, 9, 11),
        Init(TimeEventType.Courtroom, 12, 13),
        Init(TimeEventType.Lunch, 13, 15),
        Init(TimeEventType.MeetingClients, 15, 18),
        .. world == 0 ? [] : new[] { Init(TimeEventType.ConferenceMeeting, 15, 17) },
        Init(TimeEventType.GoingHome, 20, 21),
    ];

    public int GetDuration() => end - start;

    public string GetName() => type switch
    {
        TimeEventType.Lunch => "Lunch",
        TimeEventType.Sleeping => "Sleeping",
        TimeEventType.Cleaning => "Cleaning",
        TimeEventType.ConferenceMeeting => "Partners Meeting",
        TimeEventType.FixTechnical => "Technical Support",
        TimeEventType.MeetingClients => "Meeting Clients",
        TimeEventType.Courtroom => "Courtroom Hearing",
        TimeEventType.GoingHome => "Leaving",
        TimeEventType.Arriving => "Arriving",
        _ => "default",
    };
}
