/*
 * Builds one node that holds both the clock face and the day plan, run by a single DigitalClock.
 * The dialog is made by PopUpFrame and then taken apart: its backdrop and panel move in beside the
 * face, under a node of the same name. The clock gets the face, the thumbnails and two templates
 * as fields. The other parts, such as TableView and ClockFaceLabel, are named but not handed over,
 * so check the clock's lookups before renaming one.
 */
using BillableHours.Game.Core.Clock;

namespace BillableHours.Content.Screens.Main;

/// <summary>The clock face in the top right corner, and the day plan that it opens.</summary>
public static class ClockScreen
{
    // The clock sets the size of its face itself, in larger units than the rest of the screen uses.
    private const float FaceScale = 0.74f;
    private const float PlanHeight = 590;
    /// <summary>
    /// The width of an event. An hour's row is wider by DigitalClock.leftPadding, which leaves room
    /// for the time beside the events.
    /// </summary>
    private const float CellWidth = 312;
    /// <summary>
    /// Where the red line starts. NowLine also takes this off its width, so a change here moves the
    /// left end while the right end stays at leftPadding + Theme.Wide.
    /// </summary>
    private const float RuleStart = 72;

    public static Node Build()
    {
        // The table starts at height 0 with only the red line in it, because the hours and events
        // are made later from the templates.
        var table = new Node("TableView").Sized(height: 0).With(NowLine());
        var dialog = PopUpFrame.Dialog("DayPlan", "Day plan", "calendar", Scroll(Column(table)).Sized(height: PlanHeight));
        Node[] thumbnails = [Picture("arriving", 42).Hidden(), Picture("arriving", 42).Hidden()];
        // The order matters: the face comes first, so the backdrop and the panel after it cover
        // the face when the plan is open.
        return new Node(dialog.Name)
            .With(Face(thumbnails).As(out var face), dialog.Child("BackgroundTouchPanel"), dialog.Child("PopUp"))
            .With(new DigitalClock
            {
                mainPanelRect = face.Rect,
                cachedEventImages = [.. thumbnails.Select(thumbnail => thumbnail.Get<Image>())],
                tableViewCellTemplate = new(HourRow),
                timeEventCellTemplate = new(EventCell),
            });
    }

    private static Node Face(Node[] thumbnails)
    {
        // The scale applies on top of the size, so 150 by 140 shows as 111 by about 104.
        var face = new Node("MainPanel") { LocalScale = new Vector3(FaceScale) }.On(Theme.Card, Palette.Paper).Sized(150, 140)
            .With(new OfficeCover());
        return face
            .With(
                Text("08:20", 42, align: Align.Center).Named("ClockFaceLabel").Along(Anchor.Top, y: -14, sideMargin: Theme.Tight),
                Row(thumbnails).Aligned(Align.Center).Sized(height: 42).Along(Anchor.Top, y: -70),
                Badge(Text("Day plan", 21, Palette.Paper), Palette.Teal).Sized(height: 38)
                    .Along(Anchor.Bottom, y: 21, sideMargin: 14),
                new Node("OpenButton").With(new Button { Face = face }))
            .With(new Responsive(screen => PlaceFace(face.Rect, screen)));
    }

    private static void PlaceFace(UiRect face, Screen screen)
    {
        // With the pivot in the same corner as the anchors, the offset runs from the window's
        // corner to the face's own corner, and the scaled face shrinks towards it.
        face.AnchorMin = face.AnchorMax = face.Pivot = Anchor.TopRight;
        // A narrow window has no room beside the counters, so the face drops below them. Its
        // distance from the right edge stays the same.
        face.AnchoredPosition = new Vector2(-MainScreen.Edge, screen.IsWide ? -MainScreen.Edge : -MainScreen.BelowCounters);
    }

    /// <summary>
    /// The row is pinned without an offset of its own, so whoever makes one from the template has
    /// to move it down to its hour.
    /// </summary>
    private static Node HourRow() => new Node("Hour")
        .With(
            new Node("Rule").On(null, Theme.Well).Sized(CellWidth + DigitalClock.leftPadding, 2).Pinned(Anchor.TopLeft, y: 1),
            Text("", Theme.HeadingText, Theme.Muted).Named("TimeLabel").Pinned(Anchor.TopLeft, Theme.Tight, -Theme.Gap))
        .Sized(CellWidth + DigitalClock.leftPadding, DigitalClock.HourHeight)
        .Pinned(Anchor.TopLeft);

    // The cell's colour is drawn at random, so the words stand on paper of their own.
    private static Node EventCell() => new Node("TimeEventCell")
        .On(Theme.Key, Color.White)
        .With(Column(Picture("clock", 32).Named("ActivityImage"), Text("", 15, align: Align.Center).Named("NameLabel"))
            .Spaced(2)
            .Aligned(Align.Center)
            .On(Theme.Inset, Palette.Paper.WithAlpha(0.82f))
            .Filling(new Padding(Theme.Tight, Theme.Tight, Theme.Tight, Theme.Tight + Theme.Key.Lip)))
        .Sized(CellWidth, DigitalClock.HourHeight)
        .Pinned(Anchor.TopLeft);

    private static Node NowLine() => new Node("TimeLine")
        .On(Theme.Pill, Palette.Red)
        .With(Badge(Text("Now", Theme.SmallText, Palette.Paper), Palette.Red).Pinned(Anchor.Left))
        .Sized(DigitalClock.leftPadding + Theme.Wide - RuleStart, 3)
        .Pinned(Anchor.TopLeft, RuleStart);
}
