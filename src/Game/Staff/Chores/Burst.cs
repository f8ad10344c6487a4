/*
 * Grows the node from nothing to full size over Seconds, then turns it 137 degrees and starts
 * again.
 */
namespace BillableHours.Game.Staff.Chores;

/// <summary>Flies apart from a point again and again, as sparks do.</summary>
public sealed class Burst : Component, IUpdatable
{
    private const float DegreesPerBurst = 137;

    private float phase = 0.5f;

    public required float Seconds { get; init; }

    public void Update(float deltaTime)
    {
        phase += deltaTime / Seconds;
        if (phase >= 1)
        {
            phase %= 1;
            Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Angles.Euler(y: DegreesPerBurst));
        }

        // The square root makes growth quick at first: a quarter through, the scale is already
        // 0.5.
        Node.LocalScale = new Vector3(MathF.Sqrt(phase));
    }
}
