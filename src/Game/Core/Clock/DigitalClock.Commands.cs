/*
 * Raises the clock's signals by hand and changes the pace or the time. The raised events do not
 * enter currentEvents, so listeners react but the clock face shows no icon for them.
 */
namespace BillableHours.Game.Core.Clock;

// Commands for developers. Nothing in play calls them.
public sealed partial class DigitalClock
{
    private const float FastTimeScale = 3;

    public void StartCleaning() => eventNotification.Raise(TimeEventType.Cleaning);

    public void StartTechnical() => eventNotification.Raise(TimeEventType.FixTechnical);

    public void EndCleaning() => finishedNotification.Raise(TimeEventType.Cleaning);

    public void StartCourtRoom() => eventNotification.Raise(TimeEventType.Courtroom);

    public void StartLunch() => eventNotification.Raise(TimeEventType.Lunch);

    public void StartToilet() => eventNotification.Raise(TimeEventType.Toilet);

    /// <summary>
    /// Eight game minutes before ClosingMinute, under seven seconds at normal speed.
    /// </summary>
    public void JumpEvening() => JumpTo(19, 52);

    public void DoubleTIme() => Stage.TimeScale = FastTimeScale;

    public void NormalTime() => Stage.TimeScale = 1;
}
