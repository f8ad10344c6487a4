/*
 * Builds a small transport with four waypoints and two side paths, draws the markers of all three
 * paths, and returns commands to show, hide and step along it. Setup has to run first, because it
 * fills the list of side paths that the drawing loop goes through.
 */
using BillableHours.Authoring.Markers;
using BillableHours.Authoring.Workbench;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Harnesses.Paths;

/// <summary>A transport's path, with two side paths that show while it is available.</summary>
internal static class PathsScene
{
    private const int Steps = 10;

    public static CommandGroup Build(Node root)
    {
        // The order of the children matters: TransportCoordinator takes its second child for the
        // side paths, so the holder of the waypoints goes in first.
        var transport = root.AddChild("Transport")
            .With(Holder(new(-3.5f, 1.5f), new(-1.5f, 0), new(1.5f, 0), new(3.5f, 1.5f)))
            .With(new Node("SidePaths").With(SidePath(-1.5f), SidePath(1.5f)))
            .Add(new TransportCoordinator
            {
                availableObject = root.AddChild("Available").With(HarnessScenes.Caption("Available")),
                closedObject = root.AddChild("Closed").With(HarnessScenes.Caption("Closed")),
            });
        transport.Setup();
        transport.MakeAvailable();
        foreach (var path in transport.agentsPaths.Append(transport))
        {
            path.Node.AddChild(path.Draw());
        }

        var (step, marker) = (0, default(Node));
        return new(
            "Path",
            ("Make available", transport.MakeAvailable),
            ("Hide available", transport.HideAvailable),
            ("Step along", StepAlong));

        void StepAlong()
        {
            // Runs through 0, 0.1 and so on to 1, then starts again. At 0.4 the leg is Point 2 to
            // Point 3, which stand at 1/3 and 2/3; at 1 no leg matches and both ends are the last
            // point.
            var share = step++ % (Steps + 1) / (float)Steps;
            var (from, to) = (transport.GetCurrentWaypoint(share), transport.GetNextWaypoint(share));
            marker?.Destroy();
            marker = root.AddChild(WaypointMarkers.Selected(from));
            Log.Info($"At {share:0%} the leg runs from {from.Node.Name} to {to.Node.Name}.");
        }
    }

    private static Node SidePath(float x) =>
        new Node("SidePath").With(Holder(new(x, -0.8f), new(x, -2.2f), new(1.8f * x, -3.2f))).With(new PathCoordinator());

    /// <summary>
    /// Spreads the shares evenly by count, not by distance: four spots get 0, 1/3, 2/3 and 1. It
    /// needs at least two spots, since one would divide zero by zero.
    /// </summary>
    private static Node Holder(params Vector2[] spots) => new Node("WaypointsHolder").With(spots.Select((spot, i) =>
        new Node($"Point {i + 1}").At(new(spot.X, 0, spot.Y)).With(new Waypoint { percentage = i / (spots.Length - 1f) })));
}
