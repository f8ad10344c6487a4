namespace BillableHours.Content.Offices.Plans;

/// <summary>A place on the floor and the way something faces there. A yaw of 0 faces +Z, and 90 faces +X.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>A spot measured in this one's own frame, such as the chair behind a desk.</summary>
    public Spot Step(float x = 0, float z = 0, float turn = 0)
    {
        var moved = Position + Vector3.Transform(new Vector3(x, 0, z), Angles.Euler(y: Yaw));
        return new Spot(moved.X, moved.Z, Yaw + turn);
    }

    /// <summary>The spot some way in front of this one, looking back at it.</summary>
    public Spot Opposite(float distance) => Step(z: distance, turn: 180);
}
