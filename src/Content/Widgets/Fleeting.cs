namespace BillableHours.Content.Widgets;

/// <summary>Hides its widget a while after it was shown.</summary>
public sealed class Fleeting(float seconds) : Component
{
    protected override void OnEnabled() => Node.After(seconds, () => Node.Active = false);
}
