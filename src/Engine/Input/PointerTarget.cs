namespace BillableHours.Engine.Input;

/// <summary>Answers the pointer over its widget and the widgets below it. All targets on one node hear every event.</summary>
public abstract class PointerTarget : Component
{
    public virtual void OnPointerEnter()
    {
    }

    public virtual void OnPointerExit()
    {
    }

    public virtual void OnPointerDown()
    {
    }

    /// <summary>The press that began here is over, wherever and however it ended.</summary>
    public virtual void OnPointerUp()
    {
    }

    public virtual void OnPointerClick()
    {
    }
}
