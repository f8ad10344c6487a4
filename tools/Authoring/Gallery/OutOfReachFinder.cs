using BillableHours.Engine.Input;

namespace BillableHours.Authoring.Gallery;

/// <summary>
/// Finds the widgets on show that a player could press, but that stick out of the screen. A widget in a list that scrolls counts
/// as far as the list shows it, and the list itself must lie inside. One wholly beyond the edge is parked there, as a side offer
/// waits to slide in, and so is one that something else covers, as a backdrop covers the main screen.
/// </summary>
public static class OutOfReachFinder
{
    // Rounding in the layout may put an edge a hair beyond the screen.
    private const float Tolerance = 0.5f;

    public static IReadOnlyList<(Node Widget, Frame Frame)> Search(Stage stage)
    {
        var screen = new Frame(new Vector2(-Tolerance), stage.Screen.Size + new Vector2(Tolerance));
        return
        [
            .. from canvas in stage.Running<Canvas>()
            where !canvas.InWorld
            from widget in Pressable(canvas.Node, clip: null)
            where widget.Frame.Overlaps(screen) && !Inside(widget.Frame, screen)
                && stage.Input.TargetAt(widget.Frame.Intersect(screen).Center)?.IsWithin(widget.Widget) == true
            select widget,
        ];
    }

    private static IEnumerable<(Node Widget, Frame Frame)> Pressable(Node node, Frame? clip)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { Interactable: false } or { BlocksPointer: false } or { Alpha: <= 0 })
        {
            yield break;
        }

        var frame = node.Rect.ScreenFrame;
        var shown = clip is { } within ? frame.Intersect(within) : frame;
        var isVisible = shown.Size is { X: > 0, Y: > 0 };
        if (isVisible && node.Find<PointerTarget>() is { Enabled: true })
        {
            yield return (node, shown);
        }

        var inner = node.Rect.Clips ? shown : clip;
        foreach (var widget in node.Children.SelectMany(child => Pressable(child, inner)))
        {
            yield return widget;
        }
    }

    private static bool Inside(Frame frame, Frame screen) =>
        Vector2.LessThanOrEqualAll(screen.Min, frame.Min) && Vector2.LessThanOrEqualAll(frame.Max, screen.Max);
}
