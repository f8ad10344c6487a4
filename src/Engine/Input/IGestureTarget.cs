namespace BillableHours.Engine.Input;

/// <summary>Takes drags and the wheel: a scroll view under the pointer or, where no widget is, the main camera's node.</summary>
public interface IGestureTarget
{
    void OnDrag(Vector2 from, Vector2 to);

    void OnDragEnd();

    void OnWheel(Vector2 position, float notches);

    void OnPinch(Vector2 position, float factor)
    {
    }

    /// <summary>A press and release that was no drag and that no pointer target took.</summary>
    void OnTap(Vector2 position)
    {
    }
}
