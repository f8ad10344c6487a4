using BillableHours.Game.Interface.Effects;

namespace BillableHours.Content.Screens.Goals;

/// <summary>
/// While the card is up, the gems of its reward fly between its backdrop and the card itself, so that they spill out
/// round its edges instead of across the goal and the amount that it pays.
/// </summary>
internal sealed class FlightsBehind : Component
{
    private Node? home;

    protected override void OnEnabled()
    {
        if (Singles.Find<AnimationsManager>() is not { } manager)
        {
            return;
        }

        home ??= manager.Node.Parent;
        Node.Parent!.AddChild(manager.Node);
        Node.MoveToFront();
    }

    protected override void OnDisabled()
    {
        if (home.IsAlive() && Singles.Find<AnimationsManager>() is { } manager)
        {
            home.AddChild(manager.Node);
        }
    }
}
