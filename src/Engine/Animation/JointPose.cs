namespace BillableHours.Engine.Animation;

/// <summary>How one joint is turned, shifted and stretched from rest.</summary>
public record struct JointPose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static JointPose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static JointPose Lerp(JointPose from, JointPose to, float t) => new(
        Quaternion.Slerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
