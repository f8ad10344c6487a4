/*
 * Builds one node of unlit meshes to lay over a stage: white rods along the rim of the navigation
 * mesh, a short rod ahead of each waypoint, and a see-through ball on it. The waypoints come from
 * the stage passed in but the mesh from Singles, so the surface must be registered before the
 * call.
 */
using BillableHours.Content.Modelling;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Gallery;

/// <summary>Draws what figures go by over an office: the edges of the navigation mesh, and a ball on every waypoint.</summary>
public static class RouteOverlay
{
    private const float BallOpacity = 0.24f;
    private const float LineHeight = 0.05f;

    private static readonly Color QueueBall = new(0.13f, 0.13f, 0.83f);
    private static readonly Color DefaultBall = new(0.22f, 0.22f, 0.22f);
    private static readonly Color OtherBall = new(0.92f, 0.57f, 0.558f);

    public static Node Of(Stage stage)
    {
        var points = stage.Scenes.FindAll<Waypoint>().Select(point => point.Node).ToList();
        var lines = Border(Singles.Require<NavSurface>().Mesh).Select(edge => DrawLine(edge.From, edge.To).In(Color.White))
            .Concat(points.Select(point => DrawLine(point.Position.OnGround(), (point.Position + (point.Forward * 0.4f)).OnGround()).In(QueueBall)));
        return new Node("Routes").With(Unlit(Model.Of(lines), 1), Unlit(Model.Of(points.Select(Ball)), BallOpacity));
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Border(NavMesh mesh)
    {
        // A triangle gives three directed edges, the modulo joining its last corner to the first.
        // Neighbours wound alike run their shared edge in opposite directions, so (A, B, C) and
        // (C, B, D) give both (B, C) and (C, B), and the filter drops the pair as interior.
        var edges = mesh.Triangles.SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3]))).ToHashSet();
        return edges.Where(edge => !edges.Contains((edge.To, edge.From)));
    }

    private static Model DrawLine(Vector2 from, Vector2 to) => Shapes.Rod(from.AtHeight(LineHeight), to.AtHeight(LineHeight), 0.02f, 3);

    /// <summary>
    /// The queue test comes first, so a name that also contains "Default" still gets the queue
    /// colour.
    /// </summary>
    private static Model Ball(Node point) => Shapes.Ball(point.Name.Contains("Enter") ? 0.1f : 0.2f)
        .At(point.Position)
        .In(point.Name.Contains("QueuePoint") ? QueueBall : point.Name.Contains("Default") ? DefaultBall : OtherBall);

    private static Node Unlit(Model model, float opacity) => new Node("Overlay")
        .With(new MeshRenderer { Mesh = model.ToMesh(), CastsShadow = false, Material = new() { IsUnlit = true, AlphaMultiplier = opacity } });
}
