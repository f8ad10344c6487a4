using BillableHours.Authoring.Markers;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Harnesses.Paths;

/// <summary>A path of waypoints, each of which knows what share of the way it stands at.</summary>
public class PathCoordinator : Component
{
    private const string InvisibleSuffix = "_invisible";

    /// <summary>Its children are the waypoints. The child "WaypointsHolder", unless another node is given.</summary>
    public Node wayPointsHolder { get => field ??= Node.Child("WaypointsHolder"); init; }

    public Node? availableObject { get; init; }

    public Node? closedObject { get; init; }

    public List<Waypoint> waypoints { get; private set; } = [];

    private Waypoint In => waypoints[0];

    private Waypoint Out => waypoints[^1];

    public virtual void Setup() => GatherWaypoints();

    public Waypoint GetInPoint() => In;

    public Waypoint GetOutPoint() => Out;

    public Waypoint GetCurrentWaypoint(float percentage) => LegAt(percentage).From;

    public Waypoint GetNextWaypoint(float percentage) => LegAt(percentage).To;

    /// <summary>Where the path begins, whatever the percentage.</summary>
    public Vector3 GetCurrentPosition(float percentage) => In.Node.Position;

    /// <summary>The way the first waypoint faces, whatever the percentage.</summary>
    public Vector3 GetCurrentEulerAngles(float percentage) => In.Node.Forward;

    public void MakeAvailable() => ShowAs(isAvailable: true);

    public void HideAvailable() => ShowAs(isAvailable: false);

    /// <summary>Does nothing: the percentages are authored.</summary>
    public void CountPercentages()
    {
    }

    /// <summary>Does nothing: a path only describes the way.</summary>
    public void MoveAgent(MovableAgent movingAgent, float progress)
    {
    }

    /// <summary>Names the path's parts for what they are, and returns its markers.</summary>
    public Node Draw()
    {
        wayPointsHolder.Name = "-Path-";
        GatherWaypoints();
        foreach (var point in waypoints.Where(point => point.makeInvisible && !point.Node.Name.EndsWith(InvisibleSuffix)))
        {
            point.Node.Name += InvisibleSuffix;
        }

        return WaypointMarkers.Path(waypoints);
    }

    private void GatherWaypoints() => waypoints = [.. wayPointsHolder.Children.Select(child => child.Get<Waypoint>())];

    private (Waypoint From, Waypoint To) LegAt(float percentage) => waypoints.Zip(waypoints.Skip(1))
        .Where(leg => leg.First.percentage <= percentage && percentage < leg.Second.percentage)
        .FirstOrDefault((Out, Out));

    private void ShowAs(bool isAvailable)
    {
        availableObject?.Active = isAvailable;
        closedObject?.Active = !isAvailable;
    }
}
