/*
 * Turns the footprints of floors and obstacles into the triangles that a walker's middle may stand
 * on. Of shrinks the joined floors and cuts out the grown obstacles, SplitByArea divides the rest
 * where the area changes, and each face becomes triangles that carry its area. Link then joins
 * triangles that share an edge, and LargestIsland follows those links, so it has to come last.
 * Neighbours are recognised by exactly equal corners, so the steps before must not shift one side
 * of a border alone.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace BillableHours.Engine.Navigation;

/// <summary>Cuts the floor that a walker can reach into linked triangles.</summary>
internal static class Triangulation
{
    /// <summary>Floors laid edge to edge are grown by this much, so that rounding leaves no crack between them.</summary>
    private const float Seam = 0.01f;

    private const int GridStepsPerMetre = 1000;

    public static List<NavTriangle> Of(
        IReadOnlyList<(Footprint Footprint, int Area)> floors, IEnumerable<Footprint> obstacles, float radius)
    {
        var grid = new PrecisionModel(GridStepsPerMetre);
        // The shrinking takes back the seam as well: with a radius of 0.25 the floor grows by 0.01
        // and shrinks by 0.26, which leaves 0.25 along its outer edge. Mitred corners stay single
        // points instead of arcs.
        var ground = Union(floors.Select(floor => floor.Footprint), Seam, grid)
            .Buffer(-radius - Seam, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        var walkable = OverlayNG.Overlay(
            ground, Union(obstacles, radius, grid), NetTopologySuite.Operation.Overlay.SpatialFunction.Difference, grid);

        var triangles = new List<NavTriangle>();
        foreach (var (face, area) in SplitByArea(walkable, floors, grid))
        {
            triangles.AddRange(Parts(ConstrainedDelaunayTriangulator.Triangulate(face)).Select(part => part.Coordinates)
                .Select(corners => new NavTriangle(Point(corners[0]), Point(corners[1]), Point(corners[2]), area)));
        }

        Link(triangles);
        return LargestIsland(triangles);
    }

    // The borders are cut all together, so the faces on both sides of one share its every corner.
    private static IEnumerable<(Geometry Face, int Area)> SplitByArea(
        Geometry walkable, IReadOnlyList<(Footprint Footprint, int Area)> floors, PrecisionModel grid)
    {
        var areas = floors.GroupBy(floor => floor.Area).ToList();
        if (areas.Count == 1)
        {
            return Parts(walkable).Select(face => (face, areas[0].Key));
        }

        var borders = areas.Select(area => Union(area.Select(floor => floor.Footprint), 0, grid).Boundary);
        var faces = new Polygonizer();
        faces.Add(UnaryUnionNG.Union(Geometry.DefaultFactory.BuildGeometry(borders.Append(walkable.Boundary).SelectMany(Parts)), grid));
        // The polygonizer also returns the holes round obstacles and the strips outside the
        // walkable edge; a point inside each face tells which to keep.
        return faces.GetPolygons().Where(face => walkable.Contains(face.InteriorPoint))
            .Select(face => (face, AreaAt(Point(face.InteriorPoint.Coordinate))));

        // Where floors overlap the later one decides; a point that no footprint holds takes the
        // area of the first floor.
        int AreaAt(Vector2 point) => floors.LastOrDefault(floor => floor.Footprint.Contains(point), floors[0]).Area;
    }

    /// <summary>
    /// Corners run counter-clockwise, so two neighbours walk their shared edge in opposite
    /// directions: (a, b) in one is (b, a) in the other. Whichever comes second finds the first and
    /// links both.
    /// </summary>
    private static void Link(List<NavTriangle> triangles)
    {
        var owners = new Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)>();
        foreach (var triangle in triangles)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = triangle.Edge(edge);
                owners[(from, to)] = (triangle, edge);
                if (owners.TryGetValue((to, from), out var other))
                {
                    triangle.Neighbours[edge] = other.Triangle;
                    other.Triangle.Neighbours[other.Edge] = triangle;
                }
            }
        }
    }

    // Pockets between furniture are dropped, or somebody getting up from a chair might step into one.
    private static List<NavTriangle> LargestIsland(List<NavTriangle> triangles)
    {
        var seen = new HashSet<NavTriangle>();
        // Where and Flood run by turns on one set: Flood marks a whole island before Where tests
        // the next triangle, so each island is gathered once. A list made between the two would
        // break that. The largest is the one with the most floor, not the most triangles.
        return triangles.Where(seen.Add).Select(Flood).MaxBy(island => island.Sum(triangle => triangle.Size)) ?? [];

        List<NavTriangle> Flood(NavTriangle seed)
        {
            List<NavTriangle> island = [seed];
            // The list is its own queue and grows as the loop runs, which a foreach would not
            // allow.
            for (var i = 0; i < island.Count; i++)
            {
                island.AddRange(island[i].Neighbours.OfType<NavTriangle>().Where(seen.Add));
            }

            return island;
        }
    }

    private static Geometry Union(IEnumerable<Footprint> shapes, float margin, PrecisionModel grid)
    {
        var polygons = shapes.Select(shape => shape.Outline(margin).Select(corner => new Coordinate(corner.X, corner.Y)).ToList())
            .Select(ring => Geometry.DefaultFactory.CreatePolygon([.. ring, ring[0]])).ToArray();
        Geometry all = Geometry.DefaultFactory.CreateMultiPolygon(polygons);
        return all.IsEmpty ? all : UnaryUnionNG.Union(all, grid);
    }

    private static IEnumerable<Geometry> Parts(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN).Where(part => !part.IsEmpty);

    private static Vector2 Point(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
