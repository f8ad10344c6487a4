namespace BillableHours.Content.Figures.Rig;

/// <summary>Where the middle of a fist is and how it is turned, told as for the left hand: X runs outwards.</summary>
/// <param name="Place">Measured as the figure is, from the floor between its feet.</param>
/// <param name="Attitude">Unturned, the fingers point ahead and the thumb up, as for a handshake.</param>
public readonly record struct Grip(Vector3 Place, Quaternion Attitude)
{
    /// <summary>A pitch of 90 lets the hand hang; a roll of 90 lays the palm down.</summary>
    public Grip(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), Angles.Euler(pitch, yaw, roll))
    {
    }

    public Grip Towards(Grip other, float t) =>
        new(Vector3.Lerp(Place, other.Place, t), Quaternion.Slerp(Attitude, other.Attitude, t));

    public Grip Moved(float x = 0, float y = 0, float z = 0) => this with { Place = Place + new Vector3(x, y, z) };

    public Grip On(BodySide side) =>
        new(side.Mirror(Place), Attitude with { Y = Attitude.Y * side.Sign, Z = Attitude.Z * side.Sign });
}
