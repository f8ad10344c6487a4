/*
 * Builds the day plan once, from Start, and afterwards only moves the line for now and scrolls to
 * it. Rows, cells and line share one scale, HourHeight units to the hour, and their Y is negative
 * because they hang from the top. LayOutDayPlan reads events, so the schedule has to be loaded
 * before it runs.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Core.Clock;

// The day plan: a row for each hour, a cell for each event and a line for now. Its parts hang from its top left.
public sealed partial class DigitalClock
{
    public const float HourHeight = 100;
    public const float leftPadding = 160;

    private const float timelineStep = HourHeight / MinutesPerHour;
    private const float OverlapIndent = 10;
    private const float HoursShownBeforeNow = 1.5f;

    private static readonly uint[] eventCellColors =
        [0xD63A4A, 0xFBC0A2, 0xE551A3, 0x6DADDB, 0xE5CB54, 0xA354E5, 0x5470E5, 0x54E591, 0xA7CC54];

    public required Template tableViewCellTemplate { get; init; }

    public required Template timeEventCellTemplate { get; init; }

    private Node tableView => field ??= Node.DeepChild("TableView");

    private Node timeline => field ??= Node.DeepChild("TimeLine");

    private void LayOutDayPlan()
    {
        // The rows are placed by hand, so the table has to state its full height of 2400 itself.
        tableView.Rect.PreferredHeight = HoursPerDay * HourHeight;
        for (var hour = 0; hour < HoursPerDay; hour++)
        {
            var row = tableViewCellTemplate.Copy(tableView);
            row.Rect.AnchoredPosition = new Vector2(0, -HourHeight * hour);
            row.DeepChild("TimeLabel").Get<Label>().Text = Numbers.TwoDigits(hour) + ":00";
        }

        foreach (var (index, entry) in events.Index())
        {
            var cell = CellFor(entry).Rect;
            // Two events that start together get half the width each. The one at an even index
            // moves to the right half, so the pair needs one even and one odd index to stand side
            // by side.
            var half = events.Count(other => other.start == entry.start) == 2 ? cell.SizeDelta.X / 2 : 0;
            // One step for each event that began earlier and is still running: with 9 to 12 and 10
            // to 13 in the plan, one that starts at 11 moves in by 20.
            var indent = OverlapIndent * events.Count(other => other.start < entry.start && entry.start < other.end);
            cell.AnchoredPosition = new Vector2(leftPadding + indent + (index % 2 == 0 ? half : 0), -HourHeight * entry.start);
            cell.SizeDelta = new Vector2(cell.SizeDelta.X - half, HourHeight * entry.GetDuration());
        }

        timeline.MoveToFront();
    }

    /// <summary>
    /// At 08:30 RawTime is 510, which puts the line at -850.
    /// </summary>
    private void MarkNow() => timeline.Rect.AnchoredPosition = timeline.Rect.AnchoredPosition with { Y = -RawTime * timelineStep };

    private void ScrollToNow()
    {
        // Offset is clamped to the scroll range, which depends on sizes that may not be settled
        // while the plan is hidden.
        tableView.Rect.SettledSize();
        // At 12:00 the line is 1200 down and the offset becomes 1050. Before 01:30 the result is
        // negative and is clamped to 0.
        tableView.FindAbove<ScrollView>()?.Offset = -timeline.Rect.AnchoredPosition.Y - (HoursShownBeforeNow * HourHeight);
    }

    private Node CellFor(TimeEvent entry)
    {
        var cell = timeEventCellTemplate.Copy(tableView);
        cell.DeepChild("NameLabel").Get<Label>().Text =
            $"{entry.GetName()}\n{Numbers.Plain(entry.start)}:00 - {Numbers.Plain(entry.end)}:00";
        cell.DeepChild("ActivityImage").Get<Image>().Sprite =
            CustomizationManager.Instance.eventTypes.GetSpriteForItemBonusType(entry.type);
        cell.Get<Image>().Color = Color.Hex(Stage.Random.Pick(eventCellColors));
        return cell;
    }
}
