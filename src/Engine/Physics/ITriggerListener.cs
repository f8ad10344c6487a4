namespace BillableHours.Engine.Physics;

/// <summary>Hears when the collider on its node starts or stops touching another, one of the two being a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    void OnTriggerExit(BoxCollider other)
    {
    }
}
