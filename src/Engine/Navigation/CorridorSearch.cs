namespace BillableHours.Engine.Navigation;

/// <summary>A* over the triangles. Each is entered where a walker making for the goal would cross into it.</summary>
internal sealed class CorridorSearch
{
    /// <summary>Portals are narrowed by this much, so people keep clear of walls and round corners where there is room.</summary>
    private const float Inset = 0.25f;
    private const int Nowhere = -1;

    // Kept from one search to the next, since somebody sets off several times a second.
    private readonly PriorityQueue<Visit, float> open = new();
    private readonly HashSet<NavTriangle> done = [];
    private readonly List<Visit> visited = [];

    /// <summary>The edges to cross in turn, or nothing when there is no way.</summary>
    public List<Portal>? Find(MeshPoint start, MeshPoint goal, int areaMask)
    {
        open.Clear();
        done.Clear();
        visited.Clear();
        open.Enqueue(new Visit(start.Triangle, start.Point, 0, default, Nowhere), 0);
        while (open.TryDequeue(out var visit, out _))
        {
            if (visit.Triangle == goal.Triangle)
            {
                return Portals(visit);
            }

            if (!done.Add(visit.Triangle))
            {
                continue;
            }

            visited.Add(visit);
            for (var edge = 0; edge < 3; edge++)
            {
                if (visit.Triangle.Neighbours[edge] is { } next && next.IsIn(areaMask) && !done.Contains(next))
                {
                    var (right, left) = visit.Triangle.Edge(edge);
                    var portal = new Portal(left, right).Narrowed(Inset);
                    var entry = portal.Crossing(visit.Entry, goal.Point);
                    var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                    open.Enqueue(new Visit(next, entry, cost, portal, visited.Count - 1), cost + Vector2.Distance(entry, goal.Point));
                }
            }
        }

        return null;
    }

    private List<Portal> Portals(Visit last)
    {
        var portals = new List<Portal>();
        for (var visit = last; visit.Previous != Nowhere; visit = visited[visit.Previous])
        {
            portals.Add(visit.Portal);
        }

        portals.Reverse();
        return portals;
    }

    private readonly record struct Visit(NavTriangle Triangle, Vector2 Entry, float Cost, Portal Portal, int Previous);
}
