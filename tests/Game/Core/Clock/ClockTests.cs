/*
 * Checks the hours and events the game clock reports, and what the clock face, the day plan and
 * the night offer make of them. Each test opens an office first and then uses
 * DigitalClock.Instance, either letting game time run or jumping to an hour and playing on so that
 * the jump shows its effect. Listen gathers hours, starts and ends in one list, so their order
 * among each other can be checked as well.
 */
using BillableHours.Content.Screens.Offers;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;

namespace BillableHours.Tests.Game.Core.Clock;

public sealed class ClockTests
{
    [Fact]
    public void A_day_lasts_twenty_minutes_keeps_its_schedule_and_counts_midnight_twice()
    {
        using var game = SmallOffice.Open();
        var heard = Listen();
        var cash = game.Cash();

        // 1200 s for 24 hours makes 50 s an hour. The run starts after eight and ends after the
        // next eight, so the last hour heard is 8.
        game.Run(1200);

        // Cleaning and FixTechnical come with every hour and are filtered out to leave the
        // schedule. Where one entry follows another, the end comes before the start, as with
        // -Courtroom +Lunch at 13.
        Assert.Equal(
            "9 -Arriving +MeetingClients 10 11 -MeetingClients 12 +Courtroom 13 -Courtroom +Lunch 14 15 -Lunch +MeetingClients 16 17 "
            + "18 -MeetingClients 19 20 +GoingHome 21 -GoingHome 22 23 24 0 +Sleeping 1 2 3 4 5 6 7 -Sleeping 8 +Arriving",
            string.Join(' ', heard.Where(line => line is not ("+Cleaning" or "+FixTechnical"))));
        // Within an hour the number comes first, then the two hourly jobs, then the entries that
        // end.
        Assert.Equal(["9", "+Cleaning", "+FixTechnical", "-Arriving"], heard[..4]);
        // Midnight is reported as 24 and again as 0, so 24 hours give 25 reports, and the income
        // is paid 25 times.
        Assert.Equal(25, heard.Count(line => line == "+Cleaning"));
        Assert.Equal(cash + (25 * LevelCoordinator.Instance.hourlyIncome), game.Cash());
    }

    [Fact]
    public void A_jump_to_the_morning_reports_its_hour_and_the_office_opens_at_eight()
    {
        using var game = SmallOffice.Open();
        var (clock, heard) = (DigitalClock.Instance, Listen());

        clock.JumpToMorning();
        game.Step();
        // The jump lands inside hour 7, which is still reported in full, with the end of Sleeping
        // although its start at 1 was jumped over.
        Assert.Equal(["7", "+Cleaning", "+FixTechnical", "-Sleeping"], heard);
        Assert.Equal("07:49", game.Widget("ClockFaceLabel").Get<Label>().Text);
        Assert.False(clock.CanSpawnLawyer() || clock.IsInCurrentEvent(TimeEventType.Arriving));

        // From 07:49 to 08:00 are 11 game minutes, about 9.2 s at 50 s an hour, so 9.3 s just
        // passes eight.
        game.Run(9.3f);
        Assert.True(clock.CanSpawnLawyer() && clock.IsInCurrentEvent(TimeEventType.Arriving));
        clock.JumpEvening();
        // Stops at the first step without new lawyers, so the face below shows the very minute at
        // which they stop coming.
        game.RunUntil(() => !clock.CanSpawnLawyer());
        Assert.Equal("20:00", game.Widget("ClockFaceLabel").Get<Label>().Text);
    }

    [Fact]
    public void The_developer_commands_raise_one_event_each_and_leave_the_day_as_it_is()
    {
        using var game = SmallOffice.Open();
        var (clock, heard) = (DigitalClock.Instance, Listen());

        Action[] commands =
            [clock.StartCleaning, clock.StartTechnical, clock.EndCleaning, clock.StartCourtRoom, clock.StartLunch, clock.StartToilet];
        Array.ForEach(commands, command => command());
        clock.DoubleTIme();
        // At normal speed nine o'clock comes only after 33 to 34 s. Hearing it after 50 / 3 = 16.7
        // s shows that time runs faster.
        game.Run(DigitalClock.SecondsPerGameHour / 3);

        Assert.Equal(["+Cleaning", "+FixTechnical", "-Cleaning", "+Courtroom", "+Lunch", "+Toilet", "9"], heard[..7]);
        // The events raised by hand are not counted as running; only the entry that the schedule
        // starts at nine is.
        Assert.Equal([TimeEventType.MeetingClients], Enum.GetValues<TimeEventType>().Where(clock.IsInCurrentEvent));
        clock.NormalTime();
        Assert.Equal(1, game.Stage.TimeScale);
    }

    /// <summary>
    /// Hour 0 and hour 12 both read 12 and differ in AM and PM alone; 13 becomes 01, with its
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "12:30AM")]
    [InlineData(12, 0, "12:00PM")]
    [InlineData(13, 5, "01:05PM")]
    [InlineData(23, 59, "11:59PM")]
    public void The_face_can_show_twelve_hours(int hour, int minute, string shown)
    {
        using var game = SmallOffice.Open();
        DigitalClock.Instance.isAmFormat = true;
        DigitalClock.Instance.JumpTo(hour, minute);
        game.Step();

        Assert.Equal(shown, game.Widget("ClockFaceLabel").Get<Label>().Text);
    }

    [Theory]
    [InlineData(false, "23:59", "24:00", "00:00")]
    [InlineData(true, "11:59PM", "24:00AM", "12:00AM")]
    public void Midnight_is_shown_as_hour_24_for_one_frame(bool isAmFormat, params string[] faces)
    {
        using var game = SmallOffice.Open();
        var (clock, face) = (DigitalClock.Instance, game.Widget("ClockFaceLabel").Get<Label>());
        clock.isAmFormat = isAmFormat;
        clock.JumpTo(23, 59);
        var shown = new List<string>();
        // Looks at every single frame, since 24:00 lasts for just one. The limit of 1000 frames
        // ends the loop if midnight never shows, and the comparison below then fails.
        while (shown.LastOrDefault() != faces[^1] && shown.Count < 1000)
        {
            game.Step();
            shown.Add(face.Text);
        }

        // Distinct keeps the order of first appearance, so this checks the sequence of faces, and
        // the next line that the middle one was seen in exactly one frame. In the AM format hour
        // 24 is not turned into 12.
        Assert.Equal(faces, shown.Distinct());
        Assert.Single(shown, faces[1]);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_night_is_offered_from_eleven_or_in_the_first_office_from_ten_and_withdrawn_at_six(int office, bool atTen)
    {
        using var game = OfficeDriving.Open(office);

        // The hours also go backwards, from 23 to 6 and on to 2, so the offer has to follow the
        // hour jumped to and not the one before it. Only 22 differs between the offices.
        foreach (var (hour, isOffered) in new[] { (22, atTen), (23, true), (6, false), (2, true), (1, true), (4, true), (7, false) })
        {
            DigitalClock.Instance.JumpTo(hour, 0);
            game.Run(1);
            Assert.Equal(isOffered, game.IsOfferInView(SideOfferSlot.SkipNight));
        }
    }

    [Fact]
    public void Later_offices_plan_a_partners_meeting_beside_the_clients_but_show_no_icon_without_its_room()
    {
        using var game = SmallOffice.Open(machine: SmallOffice.MachineWith(profile: new UserProfile { currentWorld = 1 }));
        DigitalClock.Instance.JumpTo(15, 0);
        game.Step();
        game.Tap("OpenButton");
        game.Run(0.5f);

        var (clients, partners) = (CellOf("Meeting Clients\n15:00 - 18:00"), CellOf("Partners Meeting\n15:00 - 17:00"));
        // The two entries overlap in time, so they share their upper edge and the second begins
        // where the first ends to the right. An hour is 100 high: three hours make 300, two make
        // 200.
        Assert.Equal(new Vector2(clients.Max.X, clients.Max.Y), new Vector2(partners.Min.X, partners.Max.Y));
        Assert.Equal((300, 200), (clients.Size.Y, partners.Size.Y));
        Assert.True(game.Widget("DayPlan/Scroll").Rect.Contains(game.Widget("TimeLine").Rect.ScreenFrame.Center));
        // The plan lists the meeting, but the second icon stays off because this office lacks the
        // room.
        Assert.Equal([true, false], DigitalClock.Instance.cachedEventImages.Select(image => image.IsRunning));

        Frame CellOf(string text) => game.Stage.Scenes.FindAll<Label>().Single(label => label.Text == text)
            .Node.Ancestors().First(node => node.Name == "TimeEventCell").Rect.ScreenFrame;
    }

    [Fact]
    public void The_day_plan_lists_every_hour_and_entry_at_its_place_and_keeps_now_in_view()
    {
        using var game = SmallOffice.Open();
        DigitalClock.Instance.JumpTo(14, 30);
        game.Step();
        game.Tap("OpenButton");
        game.Run(0.5f);
        var (table, line) = (game.Widget("TableView"), game.Widget("TimeLine"));

        var rows = Shown("TimeLabel");
        Assert.Equal(Enumerable.Range(0, 24).Select(hour => $"{hour:00}:00"), rows.Select(row => row.Text));
        var top = rows[0].Frame.Max.Y;
        Assert.Equal(Enumerable.Range(0, 24).Select(hour => top - (100 * hour)), rows.Select(row => row.Frame.Max.Y));
        // Start and end are worked out from the edges of each cell: an upper edge 1300 below the
        // top of the table is 13:00, a lower edge at 1500 is 15:00.
        Assert.Equal(
            [("Sleeping\n0:00 - 7:00", 0, 7), ("Arriving\n8:00 - 9:00", 8, 9), ("Meeting Clients\n9:00 - 11:00", 9, 11),
                ("Courtroom Hearing\n12:00 - 13:00", 12, 13), ("Lunch\n13:00 - 15:00", 13, 15),
                ("Meeting Clients\n15:00 - 18:00", 15, 18), ("Leaving\n20:00 - 21:00", 20, 21)],
            Shown("NameLabel").Select(cell => (cell.Text, (int)(top - cell.Frame.Max.Y) / 100, (int)(top - cell.Frame.Min.Y) / 100)));

        var now = line.Rect.ScreenFrame.Center.Y;
        // 14:30 lies 14.5 × 100 = 1450 below the top. The line sinks 2 a second, so the half
        // second since opening costs about 1, well within the tolerance of 3.
        Assert.Equal(top - 1450, now, 3f);
        // Opening the plan scrolls it so that the present time sits 150 below the upper edge of
        // the view.
        Assert.Equal(game.Widget("DayPlan/Scroll").Rect.ScreenFrame.Max.Y - 150, now, 3f);
        Assert.Same(line, table.Children[^1]);
        game.Run(DigitalClock.SecondsPerGameHour);
        // The line moves down the screen itself by an hour's 100, so the table is not scrolled
        // along while the plan stays open.
        Assert.Equal(now - 100, line.Rect.ScreenFrame.Center.Y, 1f);

        // Climbs from each visible label to the direct child of the table that holds it, because
        // the place of the whole row or cell is wanted and not that of its text.
        List<(string Text, Frame Frame)> Shown(string name) => [.. game.Stage.Scenes.FindAll<Label>()
            .Where(label => label.Node.Name == name && label.Node.ActiveInHierarchy)
            .Select(label => (label.Text, label.Node.Ancestors().First(node => node.Parent == table).Rect.ScreenFrame))];
    }

    [Fact]
    public void The_face_grows_to_show_the_icon_of_each_running_event_and_shrinks_when_none_runs()
    {
        using var game = SmallOffice.Open();
        var (clock, catalog) = (DigitalClock.Instance, CustomizationManager.Instance.eventTypes);

        clock.JumpTo(15, 0);
        game.Step();
        Assert.Equal(new Vector2(150, 180), clock.mainPanelRect.SizeDelta);
        Assert.Equal([true, false], clock.cachedEventImages.Select(image => image.Node.ActiveInHierarchy));
        Assert.Equal(catalog.GetSpriteForItemBonusType(TimeEventType.MeetingClients), clock.cachedEventImages[0].Sprite);

        // 19:00 lies between the end of MeetingClients at 18 and GoingHome at 20, so nothing is
        // running and the panel shrinks from 180 to 140.
        clock.JumpTo(19, 0);
        game.Step();
        Assert.Equal(new Vector2(150, 140), clock.mainPanelRect.SizeDelta);
        Assert.DoesNotContain(clock.cachedEventImages, image => image.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// At 15:00 the clients' meeting runs in both cases. The second icon needs the hour and the
    /// open room together, so it appears only after Complete.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_partners_meeting_shows_its_icon_once_its_room_is_open(bool isComplete)
    {
        using var game = OfficeDriving.Open(1);
        if (isComplete)
        {
            game.Complete();
        }

        DigitalClock.Instance.JumpTo(15, 0);
        game.Step();

        Assert.Equal([true, isComplete], DigitalClock.Instance.cachedEventImages.Select(image => image.Node.ActiveInHierarchy));
    }

    /// <summary>
    /// Hours are noted bare, starts with a plus and ends with a minus. Call it after the office is
    /// opened, as it subscribes to the current clock, and before time runs, as earlier reports are
    /// not in the list.
    /// </summary>
    private static List<string> Listen()
    {
        var (clock, heard) = (DigitalClock.Instance, new List<string>());
        clock.hourChanged.Subscribe(clock, hour => heard.Add($"{hour}"));
        clock.eventNotification.Subscribe(clock, type => heard.Add($"+{type}"));
        clock.finishedNotification.Subscribe(clock, type => heard.Add($"-{type}"));
        return heard;
    }
}
