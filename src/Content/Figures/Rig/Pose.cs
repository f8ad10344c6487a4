namespace BillableHours.Content.Figures.Rig;

/// <summary>Sets the joints for one moment of a clip. Pose the trunk first: hands and feet are placed from where it is.</summary>
public readonly ref struct Pose(Span<JointPose> joints)
{
    private const float Shut = 0.01f;
    private static readonly Quaternion FingersAhead = Angles.Euler(x: -90);

    private readonly Span<JointPose> joints = joints;

    public Pose Turn(Joint joint, float x = 0, float y = 0, float z = 0)
    {
        joints[(int)joint].Rotation *= Angles.Euler(x, y, z);
        return this;
    }

    public Pose Shift(Joint joint, float x = 0, float y = 0, float z = 0)
    {
        joints[(int)joint].Offset += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Opens the eyes from a line, at 0, to their usual size, at 1.</summary>
    public Pose Eyes(float open)
    {
        joints[(int)Joint.Eyes].Scale *= new Vector3(1, Math.Max(open, 0.12f), 1);
        return this;
    }

    public Pose Mouth(float open)
    {
        joints[(int)Joint.Mouth].Scale = open < 0.1f ? new Vector3(Shut) : new Vector3(0.7f + (0.3f * open), open, 1);
        return this;
    }

    /// <summary>Raises the brows, or lowers them below 0.</summary>
    public Pose Brows(float raised) => Turn(Joint.Brows, x: -4 * raised);

    /// <summary>Straightens the smile.</summary>
    public Pose Serious(float amount = 1)
    {
        joints[(int)Joint.Lips].Scale = new Vector3(1 - (0.3f * amount), 1 - (0.5f * amount), 1);
        return this;
    }

    /// <summary>Takes a hand to a place in the room, or part of the way from where it was.</summary>
    public Pose Reach(BodySide side, Grip grip, float weight = 1) => Place(side, grip.On(side), weight);

    public Pose Reach(Grip both) => Reach(BodySide.Left, both).Reach(BodySide.Right, both);

    /// <summary>Takes a hand to a place that moves with the chest, measured as if the figure stood upright.</summary>
    public Pose Hold(BodySide side, Grip grip, float weight = 1)
    {
        var (chest, turn) = Locate(Joint.Chest);
        var (place, attitude) = grip.On(side);
        return Place(side, new Grip(chest + Vector3.Transform(place - Skeleton.PlaceOf(Joint.Chest), turn), turn * attitude), weight);
    }

    public Pose Hold(Grip both, float weight = 1) => Hold(BodySide.Left, both, weight).Hold(BodySide.Right, both, weight);

    /// <summary>Puts an ankle somewhere, X running outwards. A positive pitch points the toes down.</summary>
    public Pose Step(BodySide side, Vector3 ankle, float pitch = 0, float splay = 0)
    {
        var knee = side.Mirror(new Vector3(0.1f, 0.3f, 1));
        Bend(side.Thigh, Skeleton.LegBone, side.Mirror(ankle), knee, Angles.Euler(pitch, splay * side.Sign), 1);
        return this;
    }

    private Pose Place(BodySide side, Grip grip, float weight)
    {
        var wrist = grip.Place - Vector3.Transform(new Vector3(0, 0, Skeleton.Palm), grip.Attitude);
        var elbow = side.Mirror(new Vector3(0.4f, -0.8f, -0.45f));
        Bend(side.Arm, Skeleton.ArmBone, wrist, elbow, grip.Attitude * FingersAhead, weight);
        return this;
    }

    /// <summary>Bends a limb of two equal bones so that it ends at the target, its middle joint leaning towards the hint.</summary>
    private void Bend(Joint first, float bone, Vector3 target, Vector3 hint, Quaternion endTurn, float weight)
    {
        var (start, turn) = Locate(first);
        var parentTurn = turn * Quaternion.Inverse(joints[(int)first].Rotation);
        var along = Vector3.Normalize(target - start);
        var hinge = Vector3.Normalize(Vector3.Cross(along, hint));
        var angle = MathF.Acos(Math.Min(Vector3.Distance(start, target) / (2 * bone), 1));

        // Knees and elbows fold opposite ways, so the axis that keeps a limb untwisted differs between them.
        var across = hint.Z > 0 ? -hinge : hinge;
        var straight = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, Vector3.Cross(across, along), -along));
        var upper = Quaternion.CreateFromAxisAngle(hinge, angle) * straight;
        var lower = Quaternion.CreateFromAxisAngle(hinge, -angle) * straight;
        Blend(first, Quaternion.Inverse(parentTurn) * upper, weight);
        Blend(first + 1, Quaternion.Inverse(upper) * lower, weight);
        Blend(first + 2, Quaternion.Inverse(lower) * endTurn, weight);
    }

    private void Blend(Joint joint, Quaternion turn, float weight) =>
        joints[(int)joint].Rotation = Quaternion.Slerp(joints[(int)joint].Rotation, turn, weight);

    private (Vector3 Place, Quaternion Turn) Locate(Joint joint)
    {
        var (place, turn) = Skeleton.ParentOf(joint) is { } parent ? Locate(parent) : (Vector3.Zero, Quaternion.Identity);
        var own = joints[(int)joint];
        return (place + Vector3.Transform(Skeleton.OffsetOf(joint) + own.Offset, turn), turn * own.Rotation);
    }
}
