using System.Runtime.CompilerServices;

namespace BillableHours.Engine.Graphics;

/// <summary>Collects faces and other meshes into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Makes room at once for meshes that are about to be added.</summary>
    public void Expect(IReadOnlyList<Mesh> meshes)
    {
        vertices.EnsureCapacity(vertices.Count + meshes.Sum(mesh => mesh.Vertices.Length));
        indices.EnsureCapacity(indices.Count + meshes.Sum(mesh => mesh.Indices.Length));
    }

    /// <summary>Adds a convex face whose corners run anticlockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddFace(params ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            indices.AddRange([first, first + i - 1, first + i]);
        }
    }

    /// <summary>Adds triangles that share their corners, three indices to each.</summary>
    public void AddTriangles(IEnumerable<Vertex> corners, IEnumerable<int> triangles)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        indices.AddRange(triangles.Select(index => first + index));
    }

    // Most of a load is spent here, and it is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh mesh, in Matrix4x4 placement, Func<Vertex, Vertex>? restyle = null)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            var placed = vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
            };
            vertices.Add(restyle?.Invoke(placed) ?? placed);
        }

        // A mirror turns triangles inside out.
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
        {
            indices.AddRange([first + source[i], first + source[i + second], first + source[i + third]]);
        }
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
