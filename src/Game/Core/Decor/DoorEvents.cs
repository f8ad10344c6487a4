namespace BillableHours.Game.Core.Decor;

/// <summary>Tells every door of the office which doorway was entered or left.</summary>
public sealed class DoorEvents : Component
{
    public static DoorEvents current => Singles.Require<DoorEvents>();

    public Signal<Node> onDoorwayTriggerEnter { get; } = new();

    public Signal<Node> onDoorwayTriggerExit { get; } = new();

    public void DoorwayTriggerEnter(Node door) => onDoorwayTriggerEnter.Raise(door);

    public void DoorwayTriggerExit(Node door) => onDoorwayTriggerExit.Raise(door);

    protected override void Awake() => Singles.Register(this);
}
