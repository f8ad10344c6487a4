namespace BillableHours.Content.Modelling;

/// <summary>The shapes that models are made of. All but the ball stand on the origin, centred in X and Z.</summary>
public static class Shapes
{
    /// <summary>A box with bevelled edges that catch the light: 44 triangles.</summary>
    public static Model Box(float width, float height, float depth, float bevel = 0.025f)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(Math.Min(bevel, 0.8f * Math.Min(half.X, Math.Min(half.Y, half.Z))));
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var builder = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var (a, b, c) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            foreach (var n in new[] { a, -a })
            {
                builder.AddFacing(n, Corner(n, b + c), Corner(n, b - c), Corner(n, -b - c), Corner(n, c - b));
                foreach (var m in bevel > 0 ? new[] { b, -b } : [])
                {
                    builder.AddFacing(n + m, Corner(n, m + c), Corner(n, m - c), Corner(m, n - c), Corner(m, n + c));
                    foreach (var k in i == 0 ? new[] { c, -c } : [])
                    {
                        builder.AddFacing(n + m + k, Corner(n, m + k), Corner(m, n + k), Corner(k, n + m));
                    }
                }
            }
        }

        return new Model(builder.Build()).At(y: half.Y);

        Vector3 Corner(Vector3 face, Vector3 towards) => (face * half) + (towards * inner);
    }

    /// <summary>A sharp box, for small details: 12 triangles.</summary>
    public static Model Block(float width, float height, float depth) => Box(width, height, depth, bevel: 0);

    /// <summary>A rectangle that lies flat and faces up: 2 triangles.</summary>
    public static Model Tile(float width, float depth) => Panel(width, depth).At(y: -depth / 2).Turned(x: -90);

    /// <summary>A rectangle that stands upright and faces +Z: 2 triangles.</summary>
    public static Model Panel(float width, float height)
    {
        var builder = new MeshBuilder();
        builder.AddFacing(
            Vector3.UnitZ, new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));
        return new Model(builder.Build());
    }

    public static Model Cylinder(float radius, float height, int sides = 10) => Cone(radius, radius, height, sides);

    public static Model Cone(float bottomRadius, float topRadius, float height, int sides = 10) =>
        Lathe(sides, (0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    /// <summary>A ball centred on the origin.</summary>
    public static Model Ball(float radius, int sides = 8, bool smooth = false)
    {
        var rings = Math.Max((sides / 2) + 1, 3);
        var outline = Enumerable.Range(0, rings + 1)
            .Select(i => (radius * float.SinPi((float)i / rings), -radius * float.CosPi((float)i / rings)));
        return Revolve(sides, smooth ? 180 : 0, [.. outline]);
    }

    /// <summary>An outline, from the bottom up, spun about the upright axis. Its gentle bends are shaded smooth.</summary>
    public static Model Lathe(int sides, params (float Radius, float Y)[] outline) => Revolve(sides, sides > 6 ? 50 : 0, outline);

    /// <summary>A convex outline in X and Y, given depth along Z.</summary>
    public static Model Prism(float depth, params (float X, float Y)[] outline)
    {
        var builder = new MeshBuilder();
        var front = outline.Select(point => new Vector3(point.X, point.Y, depth / 2)).ToArray();
        var back = front.Select(point => point with { Z = -point.Z }).ToArray();
        var middle = front.Aggregate(Vector3.Add) / front.Length;
        builder.AddFacing(Vector3.UnitZ, front);
        builder.AddFacing(-Vector3.UnitZ, back);
        for (int i = 0, j = front.Length - 1; i < front.Length; j = i++)
        {
            builder.AddFacing(front[i] - middle, front[i], front[j], back[j], back[i]);
        }

        return new Model(builder.Build());
    }

    /// <summary>A thin cylinder between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, int sides = 5) => Cylinder(radius, Vector3.Distance(from, to), sides)
        .Turned(x: 90).Transformed(Matrix4x4.CreateFromQuaternion(Angles.Facing(to - from))).At(from);

    private static Model Revolve(int sides, float smoothDegrees, (float Radius, float Y)[] outline)
    {
        var builder = new MeshBuilder();
        var normals = outline.Zip(outline.Skip(1), (a, b) => Vector2.Normalize(new Vector2(b.Y - a.Y, a.Radius - b.Radius))).ToArray();
        for (var band = 0; band < normals.Length; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vertex[] face =
                [
                    Corner(band, band, side, 0), Corner(band, band, side, 1),
                    Corner(band, band + 1, side, 1), Corner(band, band + 1, side, 0),
                ];
                builder.AddFace(face.AsSpan((outline[band].Radius == 0 ? 1 : 0)..(outline[band + 1].Radius == 0 ? 3 : 4)));
            }
        }

        return new Model(builder.Build());

        Vertex Corner(int band, int point, int side, int edge)
        {
            var neighbour = normals[Math.Clamp(point == band ? band - 1 : band + 1, 0, normals.Length - 1)];
            var isSmooth = smoothDegrees > 0 && Vector2.Dot(neighbour, normals[band]) > float.CosPi(smoothDegrees / 180);
            var normal = isSmooth ? Vector2.Normalize(neighbour + normals[band]) : normals[band];
            var facing = side + (smoothDegrees > 0 && outline[point].Radius > 0 ? edge : 0.5f);
            return new Vertex(Spin(outline[point].Radius, outline[point].Y, side + edge), Spin(normal.X, normal.Y, facing), 0);
        }

        // Half a side round, so that a face and not an edge looks to the front.
        Vector3 Spin(float radius, float y, float side) =>
            new(radius * float.SinPi(((2 * side) + 1) / sides), y, radius * float.CosPi(((2 * side) + 1) / sides));
    }

    /// <summary>Adds a flat face, wound so that it is seen from the outward side.</summary>
    private static void AddFacing(this MeshBuilder builder, Vector3 outward, params Vector3[] corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var isReversed = Vector3.Dot(normal, outward) < 0;
        Span<Vertex> face = stackalloc Vertex[corners.Length];
        for (var i = 0; i < face.Length; i++)
        {
            face[i] = isReversed ? new Vertex(corners[^(i + 1)], -normal, 0) : new Vertex(corners[i], normal, 0);
        }

        builder.AddFace(face);
    }
}
