using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Plans;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>Waypoints for the kits.</summary>
public static class Places
{
    /// <summary>Adds a point at which a figure turns the spot's way and does what the station says.</summary>
    public static Waypoint AddPoint(this Node parent, string name, Station station) =>
        parent.AddChild(new Node(name), station.Spot).Add(new Waypoint
        {
            rotateForward = true,
            rotationSpeed = 2,
            animationClip = station.Clip,
            animationsListType = AnimationListType.Loop,
            animations = [.. station.Routine],
            objectNames = Carried.For(station.Clip),
            duration = station.Seconds,
        });

    public static Waypoint AddPoint(this Node parent, string name, Spot spot) => parent.AddPoint(name, new Station(spot, Clips.Idle));

    /// <summary>Adds a holder whose children are the points.</summary>
    public static Node AddPoints(this Node parent, string name, IEnumerable<Station> stations)
    {
        var holder = parent.AddChild(name + "s");
        foreach (var station in stations)
        {
            holder.AddPoint(name, station);
        }

        return holder;
    }
}
