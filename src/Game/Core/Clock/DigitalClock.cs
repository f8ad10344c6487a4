/*
 * Counts game minutes in Update and announces each new hour through BeginHour, which raises the
 * signals and keeps currentEvents in step with the schedule. Other code listens to the three
 * signals or asks IsInCurrentEvent and CanSpawnLawyer. Start loads the schedule of the current
 * world and builds the day plan from it. JumpTo moves the time and makes the next Update announce
 * the hour it lands in.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Game.Core.Clock;

/// <summary>The office's day: it counts the minutes and announces the hours and the schedule. As a pop-up it is the day plan.</summary>
public sealed partial class DigitalClock : PopUpContoller, IUpdatable
{
    /// <summary>
    /// 60 / 1.2 makes 50 seconds to the game hour, and 20 minutes to the day, at normal time scale.
    /// </summary>
    public const float SecondsPerGameHour = MinutesPerHour / ClockSpeedMultiplier;

    private const int MinutesPerHour = 60;
    private const int HoursPerDay = 24;
    private const int MinutesPerDay = HoursPerDay * MinutesPerHour;
    /// <summary>
    /// Holds only until Start sets StartMinute.
    /// </summary>
    private const int CreatedMinute = (9 * MinutesPerHour) + 30;
    private const int StartMinute = (8 * MinutesPerHour) + 20;
    private const int OpeningMinute = 8 * MinutesPerHour;
    private const int ClosingMinute = 20 * MinutesPerHour;

    /// <summary>Game minutes per second.</summary>
    private const float ClockSpeedMultiplier = 1.2f;

    /// <summary>
    /// One entry for each scheduled event that has begun, so a type is in here twice while two of
    /// its events overlap.
    /// </summary>
    private readonly List<TimeEventType> currentEvents = [];
    private List<TimeEvent> events = [];
    private int ClockHR;
    private int ClockMN;
    /// <summary>
    /// The hour announced last. It is 0 at first, so the first Update after Start announces hour 8.
    /// </summary>
    private int oldHr;

    public static DigitalClock Instance => Singles.Require<DigitalClock>();

    public Signal<int> hourChanged { get; } = new();

    public Signal<TimeEventType> eventNotification { get; } = new();

    public Signal<TimeEventType> finishedNotification { get; } = new();

    /// <summary>The minute of the day. Every visit starts at 08:20.</summary>
    public float RawTime { get; private set; } = CreatedMinute;

    public bool IsInCurrentEvent(TimeEventType type) => currentEvents.Contains(type);

    /// <summary>
    /// Open from 08:00 up to, but not including, 20:00.
    /// </summary>
    public bool CanSpawnLawyer() => RawTime is >= OpeningMinute and < ClosingMinute;

    /// <summary>
    /// Lands eleven game minutes before OpeningMinute, about nine seconds at normal speed.
    /// </summary>
    public void JumpToMorning() => JumpTo(7, 49);

    /// <summary>The next frame reports the hour as a new one, even if it is not.</summary>
    public void JumpTo(int hour, int minute)
    {
        oldHr = -2;
        RawTime = (hour * MinutesPerHour) + minute;
        // The events are dropped without a finishedNotification, and those already under way at
        // the new time are not added.
        currentEvents.Clear();
        ShowThumbnails();
    }

    public override void OnShowPopUp()
    {
        // Scrolled first, so that the plan is at the right place when it appears.
        ScrollToNow();
        PresentPopUp(Ease.OutQuad, isBackVisible: true);
    }

    public override void OnClosePopUp() => HidePopUp(Ease.OutQuad);

    public void Update(float deltaTime)
    {
        RawTime += deltaTime * ClockSpeedMultiplier;
        (ClockHR, ClockMN) = Math.DivRem((int)RawTime, MinutesPerHour);
        if (ClockHR != oldHr)
        {
            BeginHour(ClockHR);
        }

        // The day wraps only after the hour has been reported, so midnight counts twice: as hour 24 and then as hour 0.
        if (RawTime >= MinutesPerDay)
        {
            RawTime = 0;
        }

        ShowTime();
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        currentEvents.Clear();
        RawTime = StartMinute;
        Node.Child("MainPanel").DeepChild("OpenButton").Get<Button>().OnClick(OnShowPopUp);
        // Has to come before LayOutDayPlan, which makes its cells from this list.
        events = TimeEvent.ScheduleOf(UserProfile.current.currentWorld);
        LayOutDayPlan();
    }

    private static void OfferToSkipNight(int hour)
    {
        // The offer comes at 23, 1, 2 and 3, and at 22 only while currentWorld is 0 or less. Hours
        // 6 and 7 withdraw it; the rest leave it as it is.
        if (hour is 1 or 2 or 3 or 23 || (hour == 22 && UserProfile.current.currentWorld <= 0))
        {
            Singles.Find<SkipNightPopUpManager>()?.SuggestSkip();
        }
        else if (hour is 6 or 7)
        {
            Singles.Find<SkipNightPopUpManager>()?.HideSkip();
        }
    }

    private void BeginHour(int hour)
    {
        // Stored before the signals go out, so that a listener that calls JumpTo has its reset of
        // oldHr kept.
        oldHr = hour;
        hourChanged.Raise(hour);
        // Cleaning and repairs are announced every hour, whatever the schedule says, and do not
        // enter currentEvents here.
        eventNotification.Raise(TimeEventType.Cleaning);
        eventNotification.Raise(TimeEventType.FixTechnical);
        OfferToSkipNight(hour);
        // Because midnight is reported as 24 and as 0, an event that ends at 24 is closed and one
        // that starts at 0 is opened.
        foreach (var entry in events)
        {
            if (entry.start == hour)
            {
                eventNotification.Raise(entry.type);
                currentEvents.Add(entry.type);
            }

            if (entry.end == hour)
            {
                finishedNotification.Raise(entry.type);
                // After a jump the ending event may not be in the list, hence the check. Only one
                // entry goes, so another running event of the same type keeps its icon.
                if (currentEvents.LastIndexOf(entry.type) is var last and >= 0)
                {
                    currentEvents.RemoveAt(last);
                }
            }
        }

        ShowThumbnails();
    }
}
