namespace BillableHours.Content.Figures.Sculpting;

/// <summary>Smooth sheets, each given as a function of two fractions from 0 to 1.</summary>
public static class SmoothSurface
{
    private const float Nudge = 0.01f;
    private const float SmallestArea = 1e-9f;

    /// <summary>A sheet whose first fraction runs round from +Z towards +X and whose second runs upwards.</summary>
    public static Model Wrapped(int columns, int rows, Func<float, float, Vector3> point) => Sheet(columns, rows, (u, v) =>
    {
        var inside = Math.Clamp(v, Nudge, 1 - Nudge);
        var round = point(u + Nudge, inside) - point(u - Nudge, inside);
        var up = point(u, inside + Nudge) - point(u, inside - Nudge);
        return new Vertex(point(u, v), Vector3.Normalize(Vector3.Cross(round, up)), 0);
    });

    /// <summary>A sheet that is seen from the side its normals point to.</summary>
    public static Model Sheet(int columns, int rows, Func<float, float, Vertex> corner)
    {
        var corners = new List<Vertex>();
        var triangles = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                corners.Add(corner((float)column / columns, (float)row / rows));
                if (row > 0 && column > 0)
                {
                    var (last, below) = (corners.Count - 1, corners.Count - columns - 2);
                    AddTriangle(below - 1, below, last);
                    AddTriangle(below - 1, last, last - 1);
                }
            }
        }

        var builder = new MeshBuilder();
        builder.AddTriangles(corners, triangles);
        return new Model(builder.Build());

        void AddTriangle(int a, int b, int c)
        {
            var facing = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            if (facing.Length() > SmallestArea)
            {
                var outwards = corners[a].Normal + corners[b].Normal + corners[c].Normal;
                triangles.AddRange(Vector3.Dot(facing, outwards) > 0 ? [a, b, c] : [a, c, b]);
            }
        }
    }
}
