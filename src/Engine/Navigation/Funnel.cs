namespace BillableHours.Engine.Navigation;

/// <summary>Pulls a string tight through a row of portals.</summary>
internal static class Funnel
{
    /// <summary>Appends every bend after the start, and then the goal.</summary>
    public static void Pull(Vector2 start, List<Portal> portals, Vector2 goal, List<Vector2> corners)
    {
        portals.Add(new Portal(goal, goal));
        for (var (bend, next) = (start, 0); next < portals.Count;)
        {
            (bend, next) = NextBend(bend, portals, next);
            corners.Add(bend);
        }
    }

    // Narrows the view from the apex portal by portal, until one side would cross the other.
    private static (Vector2 Bend, int Next) NextBend(Vector2 apex, List<Portal> portals, int first)
    {
        var (left, right) = (first, first);
        for (var i = first + 1; i < portals.Count; i++)
        {
            if (Ground.Side(apex, portals[left].Left, portals[i].Right) > 0)
            {
                return (portals[left].Left, left + 1);
            }

            if (Ground.Side(apex, portals[right].Right, portals[i].Left) < 0)
            {
                return (portals[right].Right, right + 1);
            }

            right = Ground.Side(apex, portals[right].Right, portals[i].Right) >= 0 ? i : right;
            left = Ground.Side(apex, portals[left].Left, portals[i].Left) <= 0 ? i : left;
        }

        return (portals[^1].Left, portals.Count);
    }
}
