/*
 * Holds the walkable triangles in a grid of square cells and answers path, line and point queries
 * on them. A path joins both ends to the mesh through the step finder, searches a corridor of
 * portals between them and pulls it tight into corners. The corridor search reuses its
 * collections, so paths must be calculated one at a time.
 */
namespace BillableHours.Engine.Navigation;

/// <summary>The level floor that walkers can reach, and the ways across it.</summary>
public sealed class NavMesh
{
    public const int AllAreas = ~0;

    private const float CellSize = 1;
    private const float SamePlace = 0.05f;

    private readonly Dictionary<(int X, int Y), List<NavTriangle>> cells = [];
    private readonly List<NavTriangle> triangles;
    private readonly StepFinder steps;
    private readonly CorridorSearch corridors = new();

    internal NavMesh(List<NavTriangle> triangles, IReadOnlyList<NavObstacle> obstacles)
    {
        this.triangles = triangles;
        triangles.ForEach(Index);
        steps = new StepFinder(this, obstacles);
    }

    public IEnumerable<IReadOnlyList<Vector2>> Triangles => triangles.Select(triangle => triangle.Corners);

    /// <summary>An end that lies a little off the mesh, as a seat does, is joined to it by a straight step.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        // The start itself is not among the points. Ends within SamePlace give just the goal, and
        // a failure leaves the path empty.
        var (start, goal) = (from.OnGround(), to.OnGround());
        path.Points.Clear();
        if (Vector2.Distance(start, goal) > SamePlace)
        {
            if (steps.Nearest(start, areaMask) is not { } first || steps.Nearest(goal, areaMask) is not { } last
                || corridors.Find(first, last, areaMask) is not { } portals)
            {
                return false;
            }

            path.Points.Add(first.Point);
            Funnel.Pull(first.Point, portals, last.Point, path.Points);
        }

        // The exact goal follows the last mesh point, even where the two coincide.
        path.Points.Add(goal);
        return true;
    }

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int areaMask = AllAreas)
    {
        var triangle = Locate(from, areaMask);
        // Walks from neighbour to neighbour; a start off the mesh, an outer edge or a masked area
        // ends it as blocked. The count keeps rounding at a corner from circling forever.
        for (var crossed = 0; crossed < triangles.Count && triangle is not null && triangle.IsIn(areaMask); crossed++)
        {
            if (triangle.ExitOf(from, to) is not { } edge)
            {
                return true;
            }

            triangle = triangle.Neighbours[edge];
        }

        return false;
    }

    internal NavTriangle? Locate(Vector2 point, int areaMask)
    {
        // One cell suffices, because Index lists a triangle in each cell that its bounding box
        // meets.
        if (cells.TryGetValue(CellOf(point), out var near))
        {
            foreach (var triangle in near)
            {
                if (triangle.IsIn(areaMask) && triangle.Contains(point))
                {
                    return triangle;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Floor rather than a bare cast, which would put -0.5 into cell 0 instead of -1.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private void Index(NavTriangle triangle)
    {
        // A box from (0.2, 0.5) to (2.1, 0.9) fills cells 0 to 2 in X and 0 in Y.
        var (low, high) = (CellOf(triangle.Corners.Aggregate(Vector2.Min)), CellOf(triangle.Corners.Aggregate(Vector2.Max)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                (cells.GetValueOrDefault((x, y)) ?? (cells[(x, y)] = [])).Add(triangle);
            }
        }
    }
}
