using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Plans;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>Waypoints for the kits.</summary>
public static class Places
{
    /// <summary>Adds a point at which a figure turns the spot's way and does what the pose says.</summary>
    public static Waypoint AddPoint(this Node parent, string name, Pose pose) => parent.AddChild(new Node(name), pose.Spot).Add(new Waypoint
    {
        rotateForward = true,
        rotationSpeed = 2,
        animationClip = pose.Clip,
        animationsListType = AnimationListType.Loop,
        animations = [.. pose.Routine],
        objectNames = Carried.For(pose.Clip),
        duration = pose.Seconds,
    });

    public static Waypoint AddPoint(this Node parent, string name, Spot spot) => parent.AddPoint(name, new Pose(spot, Clips.Idle));

    /// <summary>Adds a holder whose children are the points.</summary>
    public static Node AddPoints(this Node parent, string name, IEnumerable<Pose> poses)
    {
        var holder = parent.AddChild(name + "s");
        foreach (var pose in poses)
        {
            holder.AddPoint(name, pose);
        }

        return holder;
    }
}
