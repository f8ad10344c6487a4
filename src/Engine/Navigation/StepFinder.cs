/*
 * Brings a point that lies off the mesh onto it by the shortest straight step it can find. Nearest
 * answers at once for a point already on the mesh; otherwise LookAround sorts the obstacles near
 * it, and Probe samples outwards in each direction that MeetsBackrest lets through. LookAround has
 * to run first, since it refills the two lists that the others read. Calls share those lists and
 * so must not overlap.
 */
namespace BillableHours.Engine.Navigation;

/// <summary>Finds the shortest step onto the mesh that passes through no wall, table or backrest.</summary>
internal sealed class StepFinder(NavMesh mesh, IEnumerable<NavObstacle> obstacles)
{
    private const float Longest = 1.25f;
    private const float Stride = 0.04f;
    private const int Directions = 24;

    /// <summary>Lets a step straight to the side count as not backwards.</summary>
    private const float Sideways = -0.01f;

    /// <summary>
    /// Measured once, on construction; an obstacle that moves afterwards still counts where it
    /// stood.
    /// </summary>
    private readonly (Footprint Shape, bool IsSeat)[] solids = [.. obstacles.Select(each => (each.Footprint, each.IsSeat))];
    private readonly List<Footprint> seats = [];
    private readonly List<Footprint> inTheWay = [];

    public MeshPoint? Nearest(Vector2 point, int areaMask)
    {
        if (mesh.Locate(point, areaMask) is { } triangle)
        {
            return new MeshPoint(point, triangle);
        }

        LookAround(point);
        MeshPoint? nearest = null;
        var shortest = float.MaxValue;
        for (var index = 0; index < Directions; index++)
        {
            var (sin, cos) = float.SinCos(MathF.Tau * index / Directions);
            var direction = new Vector2(sin, cos);
            // The best step so far caps the later probes: after one of 0.40 m they look no further
            // than 0.44 m. On equal lengths the earlier direction stays.
            if (!MeetsBackrest(direction) && Probe(point, direction, Math.Min(shortest + Stride, Longest), areaMask) is { } step
                && Vector2.Distance(step.Point, point) is var length && length < shortest)
            {
                (nearest, shortest) = (step, length);
            }
        }

        return nearest;
    }

    private void LookAround(Vector2 point)
    {
        seats.Clear();
        inTheWay.Clear();
        foreach (var (shape, isSeat) in solids)
        {
            // An obstacle that holds the point itself does not block, or nobody could step out of
            // it; a seat only bars the way backwards.
            if (isSeat && shape.Contains(point))
            {
                seats.Add(shape);
            }
            else if (Vector2.Distance(shape.Center, point) < Longest + (shape.Size.Length() / 2) && !shape.Contains(point))
            {
                inTheWay.Add(shape);
            }
        }
    }

    private bool MeetsBackrest(Vector2 direction)
    {
        foreach (var seat in seats)
        {
            // A step 15 degrees behind sideways gives about -0.26 and is refused, while a sideways
            // one that rounds to just under 0 passes.
            if (Vector2.Dot(direction, seat.Forward) <= Sideways)
            {
                return true;
            }
        }

        return false;
    }

    private MeshPoint? Probe(Vector2 from, Vector2 direction, float reach, int areaMask)
    {
        for (var distance = Stride; distance <= reach; distance += Stride)
        {
            var point = from + (direction * distance);
            if (mesh.Locate(point, areaMask) is { } triangle)
            {
                return new MeshPoint(point, triangle);
            }

            foreach (var shape in inTheWay)
            {
                if (shape.Contains(point))
                {
                    return null;
                }
            }
        }

        return null;
    }
}
