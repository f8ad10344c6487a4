namespace BillableHours.Engine.Animation;

/// <summary>How one joint is turned and shifted from rest.</summary>
public record struct JointPose(Quaternion Rotation, Vector3 Offset = default)
{
    public static JointPose Rest => new(Quaternion.Identity);

    public static JointPose Lerp(JointPose from, JointPose to, float t) =>
        new(Quaternion.Slerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t));
}
