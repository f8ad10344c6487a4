namespace BillableHours.Engine.Navigation;

/// <summary>A* over the triangles. Each is entered where a walker making for the goal would cross into it.</summary>
internal static class CorridorSearch
{
    /// <summary>Portals are narrowed by this much, so people keep clear of walls and round corners where there is room.</summary>
    private const float Inset = 0.25f;

    /// <summary>The edges to cross in turn, or nothing when there is no way.</summary>
    public static List<Portal>? Find(MeshPoint start, MeshPoint goal, int areaMask)
    {
        var open = new PriorityQueue<Visit, float>([(new Visit(start.Triangle, start.Point, 0, default, null), 0)]);
        var done = new HashSet<NavTriangle>();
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

            for (var edge = 0; edge < 3; edge++)
            {
                if (visit.Triangle.Neighbours[edge] is { } next && next.IsIn(areaMask) && !done.Contains(next))
                {
                    var (right, left) = visit.Triangle.Edge(edge);
                    var portal = new Portal(left, right).Narrowed(Inset);
                    var entry = portal.Crossing(visit.Entry, goal.Point);
                    var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                    open.Enqueue(new Visit(next, entry, cost, portal, visit), cost + Vector2.Distance(entry, goal.Point));
                }
            }
        }

        return null;
    }

    private static List<Portal> Portals(Visit last)
    {
        var portals = new List<Portal>();
        for (var visit = last; visit.Previous is not null; visit = visit.Previous)
        {
            portals.Add(visit.Portal);
        }

        portals.Reverse();
        return portals;
    }

    private sealed record Visit(NavTriangle Triangle, Vector2 Entry, float Cost, Portal Portal, Visit? Previous);
}
