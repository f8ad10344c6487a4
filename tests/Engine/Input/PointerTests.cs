/*
 * Checks how pointer input finds its way to widgets, to scrolling lists and to the camera over the
 * world. The constructor builds a canvas, a camera, a floor and a room, and a test then posts
 * presses, moves, wheel turns and pinches and steps the game to have them handled. Buttons and
 * picked colliders write their names to the shared list heard, so its content and order tell who
 * took a tap and that nobody else did.
 */
using BillableHours.Content.Widgets;
using BillableHours.Engine.Input;
using BillableHours.Engine.Physics;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly List<string> heard = [];
    private readonly Node canvas = new Node("Canvas").With(new Canvas());
    private readonly TouchCamera camera = new() { Limits = Bounds.Around(default, new(20)), ClosestZoom = 4, FarthestZoom = 12 };
    private readonly GameDriver game;

    public PointerTests()
    {
        // The room stands in the middle of the floor, where the camera looks, so a tap at Middle
        // has to prefer the nearer room.
        game = GameDriver.Of(root => root.With(
            canvas,
            new Node("Camera") { LocalRotation = Angles.Euler(40, 210) }.With(new Camera()).With(camera).With(new CameraFocus()),
            new Node("Floor").With(new BoxCollider { Size = new(40, 0.1f, 40) }),
            new Node("Room").With(new BoxCollider { Size = new(2) })));
        camera.Picked.Subscribe(camera, hit => heard.Add(hit.Collider.Node.Name));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_goes_to_the_top_widget_and_to_the_nearest_collider_only_where_there_is_none()
    {
        game.TapAt(Middle);
        var (under, over) = (AddButton("Under"), AddButton("Over"));
        game.TapAt(Middle);
        under.MoveToFront();
        game.TapAt(Middle);
        under.Add(new CanvasGroup { Interactable = false });
        // This tap adds no name: a button that is not interactable still stops it from reaching
        // the other button or the room. That is why five taps leave four names.
        game.TapAt(Middle);
        under.Untouchable();
        over.LocalScale = Vector3.Zero;
        game.TapAt(Middle);

        Assert.Equal(["Room", "Over", "Under", "Room"], heard);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_stops_at_the_limits_and_is_never_a_tap()
    {
        var to = Middle + new Vector2(120, -60);
        game.Drag(Middle, to);
        // The ground's origin started under Middle, so it has to follow the pointer to within a
        // pixel.
        Assert.Equal(0, Vector2.Distance(to, game.Find<Camera>().WorldToScreen(Vector3.Zero)), 1f);

        game.Drag(new(10, 400), new(1270, 400));
        // The limits are 20 wide round the origin, so the target stops at -10 however far the drag
        // goes on.
        Assert.Equal(-10, camera.Target.X);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_camera_that_is_off_stays_put_but_still_picks_and_can_be_focused()
    {
        camera.Enabled = false;
        game.Drag(Middle, Middle * 1.2f);
        game.Post(PointerAction.Wheel, Middle, 3);
        game.TapAt(Middle);
        Assert.Equal((Vector3.Zero, 8, "Room"), (camera.Target, camera.Zoom, heard.Single()));

        // A zoom of 1 is closer than allowed and ends at ClosestZoom, which is 4.
        game.Find<CameraFocus>().FocusOn(new Vector3(3, 0, -2), zoom: 1);
        game.Run(1);
        Assert.Equal((new Vector3(3, 0, -2), 4), (camera.Target, camera.Zoom));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_rows_out_of_view_take_no_tap()
    {
        var rows = Enumerable.Range(0, 10).Select(i => KeyButton($"Row{i}", Color.White).OnClick(() => heard.Add($"Row{i}")));
        canvas.AddChild(Scroll(Column(rows)).Sized(300, 200).Pinned(Anchor.Center).As(out ScrollView list));
        game.Step();
        Assert.False(game.CanReach(game.Widget("Row4")));

        game.Drag(Middle, Middle + new Vector2(0, 90));
        Assert.Equal(90, list.Offset, 1f);

        // Turns the wheel far past the end, so the offset stops at Range and the last row comes
        // into view for the tap.
        game.Post(PointerAction.Wheel, Middle, -50);
        game.Run(1);
        game.Tap("Row9");
        Assert.Equal((list.Range, "Row9"), (list.Offset, heard.Single()));
    }

    [Fact]
    public void A_click_that_uncovers_something_can_ask_for_its_double_to_be_ignored_also_while_time_stands_still()
    {
        var button = AddButton("Leave");
        // The handlers run in the order they were added, so the second click is already being
        // ignored when the button goes and uncovers the room.
        button.OnClick(game.Stage.Input.IgnoreDoubleClick).OnClick(button.Destroy);
        game.Stage.TimeScale = 0;

        game.DoubleTap(button);
        // The ignoring has to wear off in real time, as the time scale is zero. A second click
        // that got through would have added another Room.
        game.Run(0.4f);
        game.TapAt(Middle);

        Assert.Equal(["Leave", "Room"], heard);
    }

    [Fact]
    public void A_press_made_as_the_game_is_minimised_is_not_still_held_when_it_comes_back()
    {
        game.Post(PointerAction.Down, Middle);
        game.PauseFor(5);
        // Were the press still held, this move would drag the camera away from the origin.
        game.Post(PointerAction.Move, Middle * 1.5f);
        game.Step();

        Assert.Equal(Vector3.Zero, camera.Target);
    }

    [Fact]
    public void A_pinch_zooms_about_its_middle_within_the_limits_and_ends_the_press_without_a_tap()
    {
        var (view, spot) = (game.Find<Camera>(), new Vector3(2, 0, 1));
        var fingers = view.WorldToScreen(spot);

        game.Post(PointerAction.Down, fingers);
        // Asks for more zoom than the limit allows, so the spot must stay under the fingers for
        // the clamped zoom, not for the one asked for.
        game.Post(PointerAction.Pinch, fingers, 5);
        game.Post(PointerAction.Up, fingers);
        game.Step();

        Assert.Equal(camera.ClosestZoom, camera.Zoom);
        Assert.Equal(0, Vector2.Distance(fingers, view.WorldToScreen(spot)), 1f);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_flicked_list_coasts_on_but_not_after_it_has_been_hidden()
    {
        // The content is far longer than the list, so it is the hiding that stops the coasting and
        // not the end of the content.
        canvas.AddChild(Scroll(Column(new Node("Long").Sized(300, 9000))).Sized(300, 200).Pinned(Anchor.Center).As(out ScrollView list));
        game.Step();

        game.Post(PointerAction.Down, Middle);
        game.Post(PointerAction.Move, Middle + new Vector2(0, 60));
        game.Step();
        game.Post(PointerAction.Up, Middle + new Vector2(0, 60));
        game.Step();
        var offset = list.Offset;
        list.Node.Active = false;
        list.Node.Active = true;
        game.Run(1);

        // The drag itself accounts for 60, so anything above 61 comes from coasting after the
        // release.
        Assert.True(offset > 61);
        Assert.Equal(offset, list.Offset);
    }

    [Fact]
    public void A_held_button_loses_the_pointer_when_something_covers_it()
    {
        AddButton("Held");
        game.Post(PointerAction.Down, Middle);
        game.Step();
        Assert.True(game.Stage.Input.IsOverButton);

        canvas.AddChild("Cover").On(null, Color.Black);
        // The pointer does not move after the press, so the cover has to be noticed without any
        // new pointer event.
        game.Step();
        Assert.False(game.Stage.Input.IsOverButton);
    }

    /// <summary>
    /// Puts the button over Middle, where the tests tap, and in front of those added before. It
    /// then steps one frame, so that the tap that follows finds it in place.
    /// </summary>
    private Node AddButton(string name)
    {
        var button = canvas.AddChild(KeyButton(name, Color.White).Sized(200).Pinned(Anchor.Center).OnClick(() => heard.Add(name)));
        game.Step();
        return button;
    }
}
