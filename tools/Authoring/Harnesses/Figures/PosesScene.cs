/*
 * Sets up four captioned waypoints, one with a single clip and one for each of three list types,
 * and has an AnimationTester put a figure on each. The three lists hold the same clips, so only
 * the way they are played differs.
 */
using BillableHours.Authoring.Workbench;
using BillableHours.Content.Figures;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>A waypoint of each kind, to try clips on away from the furniture.</summary>
internal static class PosesScene
{
    private const float Spacing = 1.8f;

    public static CommandGroup Build(Node root)
    {
        Node[] points =
        [
            Point("One clip", new() { rotateForward = true, animationClip = Clips.Phone, objectNames = Carried.For(Clips.Phone) }),
            Listed(AnimationListType.Sequence),
            Listed(AnimationListType.Loop),
            Listed(AnimationListType.Random),
        ];
        // Centred on zero: four points stand at x = -2.7, -0.9, 0.9 and 2.7.
        root.With(points.Select((point, i) => point.At(new((i - ((points.Length - 1) / 2f)) * Spacing, 0, 0), yaw: 20)));
        // This adds the AnimationTester that the next statement looks up, so it has to come first.
        var commands = FigureCommands.Poses(root);
        root.After(0, root.FindAll<AnimationTester>().First().SetUp);
        return commands;
    }

    private static Node Listed(AnimationListType type) => Point(
        type.ToString(),
        new() { rotateForward = true, animationsListType = type, animations = [Clips.Argue, Clips.Ponder, Clips.React] });

    /// <summary>
    /// The name is both caption and node name; one containing "QueuePoint" would be passed over by
    /// the tester.
    /// </summary>
    private static Node Point(string name, Waypoint point) => new Node(name).With(point).With(HarnessScenes.Caption(name));
}
