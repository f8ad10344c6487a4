/*
 * Shows the time and the running events on the small clock. Update calls ShowTime every frame, but
 * it does its work only when the minute has changed. ShowThumbnails runs when an hour begins or
 * the clock jumps, since only then does currentEvents change during play.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Core.Clock;

// The clock face: the time, and an icon for each event that is running.
public sealed partial class DigitalClock
{
    private const int Noon = 12;

    private static readonly Vector2 BusyFaceSize = new(150, 180);
    private static readonly Vector2 IdleFaceSize = new(150, 140);

    /// <summary>
    /// No minute of the day is -1, so the first frame writes the label.
    /// </summary>
    private int oldMinute = -1;

    public bool isAmFormat { get; set; }

    public required UiRect mainPanelRect { get; init; }

    public required IReadOnlyList<Image> cachedEventImages { get; init; }

    private Label clocktxt => field ??= Node.DeepChild("ClockFaceLabel").Get<Label>();

    private string ClockAMPM => RawTime >= Noon * MinutesPerHour ? "PM" : "AM";

    private void ShowTime()
    {
        var minuteOfDay = (ClockHR * MinutesPerHour) + ClockMN;
        if (minuteOfDay == oldMinute)
        {
            return;
        }

        oldMinute = minuteOfDay;
        // The line in the day plan moves with the label, once a game minute.
        MarkNow();
        var (hour, suffix) = (ClockHR, "");
        if (isAmFormat)
        {
            suffix = ClockAMPM;
            // Hour 0 becomes 12 AM, 12 stays 12 PM and 15 becomes 3 PM.
            hour = hour is 0 or Noon ? Noon : suffix == "PM" ? hour - Noon : hour;
        }

        clocktxt.Text = $"{Numbers.TwoDigits(hour)}:{Numbers.TwoDigits(ClockMN)}{suffix}";
    }

    private void ShowThumbnails()
    {
        foreach (var (index, image) in cachedEventImages.Index())
        {
            // Each image stands for the event at its own index. A meeting without a room leaves
            // its slot hidden, and later events do not move up.
            image.Node.Active = index < currentEvents.Count && HasARoom(currentEvents[index]);
            if (image.Node.Active)
            {
                image.Sprite = CustomizationManager.Instance.eventTypes.GetSpriteForItemBonusType(currentEvents[index]);
            }
        }

        mainPanelRect.SizeDelta = currentEvents.Count > 0 ? BusyFaceSize : IdleFaceSize;
    }

    /// <summary>
    /// Without a spawner there is no sector to ask, and the meeting counts as having no room.
    /// </summary>
    private static bool HasARoom(TimeEventType type) =>
        type != TimeEventType.ConferenceMeeting || Singles.Find<CharacterSpawner>()?.conferenceRoomSector is { IsOpened: true };
}
