namespace BillableHours.Content.Figures.Rig;

/// <summary>One half of a body. Limbs are described for the left, which lies towards +X, and mirrored for the right.</summary>
public sealed record BodySide(float Sign, Joint Arm, Joint Thigh)
{
    public static BodySide Left { get; } = new(1, Joint.LeftArm, Joint.LeftThigh);

    public static BodySide Right { get; } = new(-1, Joint.RightArm, Joint.RightThigh);

    public Joint Forearm => Arm + 1;

    public Joint Hand => Arm + 2;

    public Joint Shin => Thigh + 1;

    public Joint Foot => Thigh + 2;

    public Vector3 Mirror(Vector3 point) => point with { X = point.X * Sign };
}
