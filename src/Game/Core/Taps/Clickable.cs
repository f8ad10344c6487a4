namespace BillableHours.Game.Core.Taps;

/// <summary>Something in the office that answers a tap on its collider.</summary>
public abstract class Clickable : Component
{
    public abstract void OnClick();
}
