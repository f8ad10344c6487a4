using BillableHours.Engine.Input;

namespace BillableHours.Authoring.Driving;

// The player's hand. Everything goes through the real input path, so what a player cannot reach cannot be tapped.
public sealed partial class GameDriver
{
    /// <summary>The one active node whose path ends with the name, and passes through any names before a slash.</summary>
    public Node Widget(string path)
    {
        var names = path.Split('/');
        var matches = Stage.Running<Canvas>()
            .SelectMany(canvas => canvas.Node.SelfAndDescendants())
            .Where(node => node.ActiveInHierarchy && node.Name == names[^1] && PassesThrough(node.Parent, names.AsSpan(..^1)))
            .ToList();
        return matches is [var only] ? only : throw new InvalidOperationException($"{matches.Count} active widgets match {path}.");
    }

    public void Tap(string path) => Tap(Widget(path));

    public void Tap(Component widget) => Tap(widget.Node);

    /// <summary>Scrolls to the widget and clicks it. Throws if something covers it or it is off the screen.</summary>
    public void Tap(Node widget) => TapAt(Reach(widget));

    public bool CanReach(Node widget) => widget.Rect.ScreenFrame.Center is var point
        && new Frame(Vector2.Zero, Stage.Screen.Size).Contains(point)
        && Stage.Input.TargetAt(point)?.IsWithin(widget) == true;

    public void TapAt(Vector2 point)
    {
        Post(PointerAction.Down, point);
        Post(PointerAction.Up, point);
        Step();
    }

    /// <summary>Clicks where a point of the world is seen.</summary>
    public void TapAt(Vector3 point) => TapAt((Stage.MainCamera ?? throw new InvalidOperationException("No camera.")).WorldToScreen(point));

    /// <summary>Two clicks on one spot, as fast as a player makes them.</summary>
    public void DoubleTap(Node widget)
    {
        var point = Reach(widget);
        TapAt(point);
        TapAt(point);
    }

    public void Hold(Node widget, float seconds)
    {
        var point = Reach(widget);
        Post(PointerAction.Down, point);
        Run(seconds);
        Post(PointerAction.Up, point);
        Step();
    }

    /// <summary>Drags and comes to rest before letting go, so nothing coasts on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Post(PointerAction.Down, from);
        Post(PointerAction.Move, to);
        Run(0.5f);
        Post(PointerAction.Up, to);
        Step();
    }

    public void Post(PointerAction action, Vector2 point, float amount = 0) => Stage.Input.Post(new PointerEvent(action, point, amount));

    private static bool PassesThrough(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && PassesThrough(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private Vector2 Reach(Node widget)
    {
        if (!CanReach(widget) && widget.FindAbove<ScrollView>() is { } list)
        {
            list.Offset += list.Node.Rect.ScreenFrame.Center.Y - widget.Rect.ScreenFrame.Center.Y;
        }

        var point = widget.Rect.ScreenFrame.Center;
        return CanReach(widget)
            ? point
            : throw new InvalidOperationException($"{widget} cannot be reached at {point}; {Stage.Input.TargetAt(point)} would be hit.");
    }
}
