namespace BillableHours.Engine.Navigation;

/// <summary>Finds the shortest step onto the mesh that passes through no wall, table or backrest.</summary>
internal sealed class StepFinder(NavMesh mesh, IEnumerable<NavObstacle> obstacles)
{
    private const float Longest = 1.25f;
    private const float Stride = 0.04f;
    private const int Directions = 24;

    /// <summary>Lets a step straight to the side count as not backwards.</summary>
    private const float Sideways = -0.01f;

    private readonly (Footprint Shape, bool IsSeat)[] solids = [.. obstacles.Select(each => (each.Footprint, each.IsSeat))];

    public MeshPoint? Nearest(Vector2 point, int areaMask)
    {
        if (mesh.Locate(point, areaMask) is { } triangle)
        {
            return new MeshPoint(point, triangle);
        }

        var near = solids.Where(each => Vector2.Distance(each.Shape.Center, point) < Longest + (each.Shape.Size.Length() / 2)).ToList();
        var seats = near.FindAll(each => each.IsSeat && each.Shape.Contains(point));
        var inTheWay = near.Select(each => each.Shape).Where(shape => !shape.Contains(point)).ToList();
        return Enumerable.Range(0, Directions)
            .Select(index => float.SinCos(MathF.Tau * index / Directions))
            .Select(angle => new Vector2(angle.Sin, angle.Cos))
            .Where(direction => seats.TrueForAll(seat => Vector2.Dot(direction, seat.Shape.Forward) > Sideways))
            .Select(direction => Probe(point, direction, inTheWay, areaMask))
            .MinBy(step => step is { } found ? Vector2.Distance(found.Point, point) : float.MaxValue);
    }

    private MeshPoint? Probe(Vector2 from, Vector2 direction, List<Footprint> inTheWay, int areaMask)
    {
        for (var distance = Stride; distance <= Longest; distance += Stride)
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
