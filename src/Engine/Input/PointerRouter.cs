namespace BillableHours.Engine.Input;

/// <summary>Turns raw pointer events into hovers, clicks, drags and taps. The interface comes before the world.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 8;
    private const float DoubleClickSeconds = 0.4f;

    private readonly Stage stage;
    private readonly Queue<PointerEvent> pending = new();
    private Node? hovered;
    private Node? pressed;
    private IGestureTarget? gesture;
    private Vector2 anchor;
    private Vector2 lastPosition;
    private bool isDragging;
    private float deafSeconds;

    internal PointerRouter(Stage stage) => this.stage = stage;

    /// <summary>Whether the pointer rests on a button that would answer, for a host that changes its cursor.</summary>
    public bool IsOverButton => hovered?.Find<Button>() is { CanBeClicked: true };

    /// <summary>Whether a widget is held down, as a button is while it repeats.</summary>
    public bool IsHolding => pressed is not null;

    /// <summary>Events wait for the next step, in order, so the briefest click still counts once.</summary>
    public void Post(PointerEvent pointerEvent) => pending.Enqueue(pointerEvent);

    /// <summary>The node whose pointer targets would hear a press at a point.</summary>
    public Node? TargetAt(Vector2 position) => TargetOf(WidgetPicker.At(stage, position));

    /// <summary>Ends the press, if there is one, without a click or a tap.</summary>
    public void Cancel()
    {
        var (target, dragged) = (pressed, isDragging ? gesture : null);
        (pressed, gesture, isDragging) = (null, null, false);
        Tell(target, static each => each.OnPointerUp());
        dragged?.OnDragEnd();
    }

    /// <summary>
    /// For a click that puts something else under the pointer: presses are ignored for a moment, so that the second half of a
    /// double click does not act on what the player has not seen yet.
    /// </summary>
    public void IgnoreDoubleClick() => deafSeconds = DoubleClickSeconds;

    /// <summary>Also drops the waiting events: a press among them would never hear of its release.</summary>
    internal void Reset()
    {
        pending.Clear();
        Cancel();
    }

    internal void Dispatch(float unscaledSeconds)
    {
        deafSeconds = Math.Max(deafSeconds - unscaledSeconds, 0);
        hovered = hovered.IsAlive() ? hovered : null;
        if (pressed is not null && pending.Count == 0)
        {
            // A held widget may be covered while the pointer keeps still, and has to hear that it has lost it.
            pending.Enqueue(new PointerEvent(PointerAction.Move, lastPosition));
        }

        while (pending.TryDequeue(out var next))
        {
            try
            {
                Handle(next);
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }

    private static Node? TargetOf(Node? widget) =>
        widget is not null && CanvasGroup.AllowsInput(widget) ? widget.FindAbove<PointerTarget>()?.Node : null;

    private static void Tell(Node? node, Action<PointerTarget> call)
    {
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerTarget { Enabled: true } target)
            {
                call(target);
            }
        }
    }

    private void Handle(PointerEvent pointer)
    {
        var position = lastPosition = pointer.Position;
        var widget = WidgetPicker.At(stage, position);
        Hover(isDragging ? null : TargetOf(widget));
        switch (pointer.Action)
        {
            case PointerAction.Down when deafSeconds == 0:
                Cancel();
                (pressed, gesture, anchor) = (hovered, GestureTargetOf(widget), position);
                Tell(pressed, static each => each.OnPointerDown());
                break;
            case PointerAction.Move:
                Drag(position);
                break;
            case PointerAction.Up:
                Drag(position);
                Release(position, widget);
                break;
            case PointerAction.Wheel:
                GestureTargetOf(widget)?.OnWheel(position, pointer.Amount);
                break;
            case PointerAction.Pinch:
                Cancel();
                GestureTargetOf(widget)?.OnPinch(position, pointer.Amount);
                break;
        }
    }

    private IGestureTarget? GestureTargetOf(Node? widget) => widget is null
        ? stage.MainCamera?.Node.Find<IGestureTarget>()
        : CanvasGroup.AllowsInput(widget) ? widget.FindAbove<IGestureTarget>() : null;

    private void Hover(Node? target)
    {
        if (target != hovered)
        {
            Tell(hovered, static each => each.OnPointerExit());
            Tell(hovered = target, static each => each.OnPointerEnter());
        }
    }

    private void Drag(Vector2 position)
    {
        if (gesture is null || (!isDragging && Vector2.Distance(anchor, position) < DragThreshold))
        {
            return;
        }

        isDragging = true;
        Tell(pressed, static each => each.OnPointerUp());
        pressed = null;
        gesture.OnDrag(anchor, position);
        anchor = position;
    }

    private void Release(Vector2 position, Node? widget)
    {
        var clicked = pressed == hovered ? pressed : null;
        var tapped = isDragging || pressed is not null || GestureTargetOf(widget) != gesture ? null : gesture;
        Cancel();
        Tell(clicked, static each => each.OnPointerClick());
        tapped?.OnTap(position);
    }
}
