using System.Collections.Immutable;

namespace BillableHours.Content.Figures.Rig;

/// <summary>The one skeleton that every look fits, standing with its arms at its sides.</summary>
public static class Skeleton
{
    public const float AnkleHeight = 0.08f;
    public const float LegBone = 0.28f;
    public const float ArmBone = 0.21f;
    public const float HipHeight = AnkleHeight + (2 * LegBone);
    public const float HipWidth = 0.088f;

    /// <summary>How far the middle of the fist is from the wrist.</summary>
    public const float Palm = 0.05f;

    /// <summary>The height of the middle of the head. The face is measured from there.</summary>
    public const float FaceHeight = 1.395f;
    public const float EyeLine = -0.012f;
    public const float MouthLine = -0.118f;

    private static readonly ImmutableArray<(Joint? Parent, Vector3 Place)> Bones =
    [
        (null, new(0, HipHeight, 0)),
        (Joint.Hips, new(0, 0.72f, 0)),
        (Joint.Chest, new(0, 1.19f, 0)),
        (Joint.Head, new(0, FaceHeight + EyeLine - 0.01f, 0)),
        (Joint.Head, new(0, FaceHeight, 0)),
        (Joint.Head, new(0, FaceHeight + MouthLine, 0)),
        (Joint.Head, new(0, FaceHeight + MouthLine + 0.005f, 0.2f)),
        .. Limb(Joint.Chest, Joint.LeftArm, new(0.2f, 1.06f, 0), ArmBone),
        .. Limb(Joint.Chest, Joint.RightArm, new(-0.2f, 1.06f, 0), ArmBone),
        .. Limb(Joint.Hips, Joint.LeftThigh, new(HipWidth, HipHeight, 0), LegBone),
        .. Limb(Joint.Hips, Joint.RightThigh, new(-HipWidth, HipHeight, 0), LegBone),
    ];

    public static Joint? ParentOf(Joint joint) => Bones[(int)joint].Parent;

    /// <summary>Where the joint rests, measured from the floor between the feet.</summary>
    public static Vector3 PlaceOf(Joint joint) => Bones[(int)joint].Place;

    /// <summary>Where the joint rests within its parent.</summary>
    public static Vector3 OffsetOf(Joint joint) => PlaceOf(joint) - (ParentOf(joint) is { } parent ? PlaceOf(parent) : default);

    /// <summary>Builds the joints under a root and returns them in the order of <see cref="Joint"/>.</summary>
    public static IReadOnlyList<Node> Build(Node root)
    {
        var nodes = new List<Node>();
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var parent = ParentOf(joint) is { } above ? nodes[(int)above] : root;
            nodes.Add(parent.AddChild(joint.ToString()).At(OffsetOf(joint)));
        }

        return nodes;
    }

    private static (Joint?, Vector3)[] Limb(Joint parent, Joint first, Vector3 top, float bone) =>
        [(parent, top), (first, top - new Vector3(0, bone, 0)), (first + 1, top - new Vector3(0, 2 * bone, 0))];
}
