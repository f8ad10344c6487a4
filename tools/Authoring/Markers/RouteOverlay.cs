using BillableHours.Engine.Navigation;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Markers;

/// <summary>Draws what figures go by over an office: the edges of the navigation mesh, and a ball on every waypoint.</summary>
public static class RouteOverlay
{
    public static Node Of(Stage stage)
    {
        var points = stage.Scenes.FindAll<Waypoint>().ToList();
        var border = Border(Singles.Require<NavSurface>().Mesh)
            .Select(edge => WaypointMarkers.DrawLine(edge.From.AtHeight(0), edge.To.AtHeight(0)).In(Color.White));
        return new Node("Routes").With(WaypointMarkers.Unlit(border), WaypointMarkers.Headings(points), WaypointMarkers.Balls(points));
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Border(NavMesh mesh)
    {
        var edges = mesh.Triangles.SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3])))
            .ToHashSet();
        return edges.Where(edge => !edges.Contains((edge.To, edge.From)));
    }
}
