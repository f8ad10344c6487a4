namespace BillableHours.Content.Offices.Structure;

/// <summary>Shows another node for as long as its own is hidden.</summary>
public sealed class StandIn(Node substitute) : Component
{
    protected override void OnEnabled() => substitute.Active = false;

    protected override void OnDisabled() => substitute.Active = true;
}
