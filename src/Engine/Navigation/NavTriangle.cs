namespace BillableHours.Engine.Navigation;

/// <summary>One cell of the mesh, counter-clockwise. Edge i runs from corner i to the next.</summary>
internal sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c, int area)
{
    private const float Tolerance = 1e-5f;

    public Vector2[] Corners { get; } = Ground.Side(a, b, c) >= 0 ? [a, b, c] : [a, c, b];

    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public float Size => Ground.Side(Corners[0], Corners[1], Corners[2]) / 2;

    public bool IsIn(int areaMask) => (area & areaMask) != 0;

    public (Vector2 From, Vector2 To) Edge(int index) => (Corners[index], Corners[(index + 1) % 3]);

    /// <summary>Negative when the point lies beyond the edge.</summary>
    public float Inside(int edge, Vector2 point) => Ground.Side(Corners[edge], Corners[(edge + 1) % 3], point);

    public bool Contains(Vector2 point) => Math.Min(Inside(0, point), Math.Min(Inside(1, point), Inside(2, point))) >= -Tolerance;

    /// <summary>The edge by which a line leaves the triangle; none when it ends here.</summary>
    public int? ExitOf(Vector2 from, Vector2 to)
    {
        int? exit = null;
        var earliest = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            var (start, end) = (Inside(edge, from), Inside(edge, to));
            if (end < -Tolerance && start > end && start / (start - end) < earliest)
            {
                (exit, earliest) = (edge, start / (start - end));
            }
        }

        return exit;
    }
}
