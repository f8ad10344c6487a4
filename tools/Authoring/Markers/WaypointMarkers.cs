/*
 * Turns waypoints into plain unlit geometry that can be hung anywhere in a scene. The public
 * methods build coloured balls and thin rods from the nodes' positions and rotations, and Unlit
 * merges them into one mesh on one node. The geometry is fixed when it is made, so a marker does
 * not follow a waypoint that moves later. What a point looks like depends on words in its node's
 * name.
 */
using BillableHours.Content.Modelling;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Markers;

/// <summary>Makes waypoints visible: a ball on each, axes on the selected one, and lines along a path.</summary>
public static class WaypointMarkers
{
    private const float BallOpacity = 0.24f;
    private const float SelectedQueueOpacity = 0.95f;
    private const float BallRadius = 0.2f;
    private const float AxisLength = 0.7f;
    private const float LineRadius = 0.02f;
    /// <summary>
    /// Added to the height of each line, headings and axes included, but not to the balls.
    /// </summary>
    private const float LineLift = 0.05f;

    private static readonly Color QueueBall = new(0.13f, 0.13f, 0.83f);
    private static readonly Color DefaultBall = new(0.22f, 0.22f, 0.22f);
    private static readonly Color OtherBall = new(0.92f, 0.57f, 0.558f);
    private static readonly Color SelectedQueueBall = new(0.1f, 0.1f, 0.8f);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public static Node Balls(IEnumerable<Waypoint> points) => Unlit(points.Select(point => Ball(point.Node)), BallOpacity);

    /// <summary>A short stroke from each point, the way it faces.</summary>
    public static Node Headings(IEnumerable<Waypoint> points) =>
        Unlit(points.Select(point => Axis(point.Node, Vector3.UnitZ * 0.6f).In(QueueBall)));

    /// <summary>
    /// The ball and the axes are two separate meshes because opacity belongs to a whole mesh: a
    /// queue point's ball is slightly transparent while its axes stay opaque.
    /// </summary>
    public static Node Selected(Waypoint point)
    {
        var isQueuePoint = IsQueuePoint(point.Node);
        var ball = Shapes.Ball(BallRadius).At(point.Node.Position).In(isQueuePoint ? SelectedQueueBall : Red);
        return new Node("Selected").With(
            Unlit([ball], isQueuePoint ? SelectedQueueOpacity : 1),
            Unlit(
            [
                Axis(point.Node, Vector3.UnitZ).In(Blue),
                Axis(point.Node, Vector3.UnitX).In(Red),
                Axis(point.Node, Vector3.UnitY).In(Green),
            ]));
    }

    /// <summary>
    /// Pairs each point with the next, so four points give three lines, and a single point gives
    /// only its ball.
    /// </summary>
    public static Node Path(IReadOnlyList<Waypoint> points) =>
        Unlit(points.Zip(points.Skip(1), (from, to) => DrawLine(from.Node.Position, to.Node.Position).In(Green))).With(Balls(points));

    /// <summary>Raised a little, so that a line along the floor is not lost in it.</summary>
    internal static Model DrawLine(Vector3 from, Vector3 to) => Shapes.Rod(from, to, LineRadius, 3).At(y: LineLift);

    /// <summary>
    /// Colours come from the parts, but the opacity is shared by all of them.
    /// </summary>
    internal static Node Unlit(IEnumerable<Model> parts, float opacity = 1) => new Node("Marker").With(new MeshRenderer
    {
        Mesh = Model.Of(parts).ToMesh(),
        CastsShadow = false,
        Material = new() { IsUnlit = true, AlphaMultiplier = opacity },
    });

    private static bool IsQueuePoint(Node point) => point.Name.Contains("QueuePoint");

    /// <summary>
    /// Turns the direction by the point's own rotation, then scales it: a unit vector gives a
    /// stroke of 0.7, and the 0.6 of Headings gives 0.42.
    /// </summary>
    private static Model Axis(Node point, Vector3 direction) =>
        DrawLine(point.Position, point.Position + Vector3.Transform(direction * AxisLength, point.Rotation));

    /// <summary>
    /// The queue test comes before "Default", so a name with both words gets the queue colour.
    /// "Enter" only halves the radius, to 0.1.
    /// </summary>
    private static Model Ball(Node point) => Shapes.Ball(point.Name.Contains("Enter") ? BallRadius / 2 : BallRadius)
        .At(point.Position)
        .In(IsQueuePoint(point) ? QueueBall : point.Name.Contains("Default") ? DefaultBall : OtherBall);
}
