/*
 * Opens and closes one door through the office-wide DoorEvents. A trigger raises a signal carrying
 * this door's node, each subscribed door receives it, and MoveIfOwn lets only the matching one
 * move. Start records the resting position and rotation, from which both kinds of movement are
 * measured.
 */
using BillableHours.Engine.Physics;

namespace BillableHours.Game.Core.Decor;

/// <summary>Swings a door's leaf, or slides the door itself, when somebody steps into its trigger, and back when anybody leaves.</summary>
public sealed class DoorController : Component, ITriggerListener
{
    private const float SwingSeconds = 0.6f;
    private const float SlideSeconds = 0.7f;

    private Vector3 startPos;
    private Vector3 startRot;

    public enum DoorType
    {
        Slide,
        Regular,
    }

    public enum Axis
    {
        X,
        Z,
    }

    /// <summary>
    /// Needs its initialiser, since the enum's zero value is Slide.
    /// </summary>
    public DoorType doorType { get; init; } = DoorType.Regular;

    public Axis axis { get; init; }

    /// <summary>The leaf. A door without one never opens.</summary>
    public Node? linkedDoor { get; init; }

    /// <summary>The degrees of a swing or the length of a slide.</summary>
    public float rotateSlideValue { get; init; } = 90;

    public void OnTriggerEnter(BoxCollider other) => DoorEvents.current.DoorwayTriggerEnter(Node);

    public void OnTriggerExit(BoxCollider other) => DoorEvents.current.DoorwayTriggerExit(Node);

    public void OnDoorwayOpen(Node door) => MoveIfOwn(door, rotateSlideValue);

    public void OnDoorwayClosed(Node door) => MoveIfOwn(door, 0);

    /// <summary>
    /// The target is absolute, so repeated entries do not add up: a leaf resting at 10 degrees goes
    /// to 100 for a value of 90, and back to 10 for 0.
    /// </summary>
    public void MoveDoorRegular(float moveValue) =>
        linkedDoor?.RotateTo(Angles.Euler(startRot + (Vector3.UnitY * moveValue)), SwingSeconds);

    /// <summary>
    /// A positive value moves towards the negative axis: from X 2, a slide of 1.5 ends at 0.5.
    /// </summary>
    public void MoveDoorSlide(float moveValue) =>
        Node.MoveLocalTo(startPos - ((axis == Axis.X ? Vector3.UnitX : Vector3.UnitZ) * moveValue), SlideSeconds);

    protected override void Start()
    {
        DoorEvents.current.onDoorwayTriggerEnter.Subscribe(this, OnDoorwayOpen);
        DoorEvents.current.onDoorwayTriggerExit.Subscribe(this, OnDoorwayClosed);
        startPos = Node.LocalPosition;
        if (linkedDoor is not null)
        {
            startRot = linkedDoor.Rotation.ToEuler();
            return;
        }

        Node.Get<BoxCollider>().Enabled = false;
        if (doorType == DoorType.Slide)
        {
            Log.Info("Slide door should have linkedDoor part assigned!");
        }
    }

    private void MoveIfOwn(Node door, float moveValue)
    {
        if (door != Node)
        {
            return;
        }

        // A swing runs on the leaf and a slide on the door's own node, so both are cleared before
        // the new movement starts from wherever the last one stopped.
        Node.CancelTweens();
        linkedDoor?.CancelTweens();
        if (doorType == DoorType.Regular)
        {
            MoveDoorRegular(moveValue);
        }
        else
        {
            MoveDoorSlide(moveValue);
        }
    }
}
