using System.Runtime.CompilerServices;

namespace BillableHours.Engine.Graphics;

/// <summary>Unchanging vertex-coloured triangles, anticlockwise seen from outside.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> geometry;

    internal Mesh(Vertex[] vertices, int[] indices) => geometry = new(new Geometry(vertices, indices, Around(vertices)));

    /// <summary>A mesh that is built the first time it is looked at, for things that may never be shown.</summary>
    public Mesh(Func<Mesh> build) => geometry = new(() => build().geometry.Value);

    private Mesh(Lazy<Geometry> geometry, Mesh distant) => (this.geometry, Distant) = (geometry, distant);

    /// <summary>A plainer version of a figure's mesh, to show where it would be only a few dozen pixels tall.</summary>
    public Mesh? Distant { get; }

    public ReadOnlySpan<Vertex> Vertices => geometry.Value.Vertices;

    public ReadOnlySpan<int> Indices => geometry.Value.Indices;

    public Bounds Bounds => geometry.Value.Bounds;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The same, with a plainer version for the distance.</summary>
    public Mesh WithDistant(Mesh distant) => new(geometry, distant);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds Around(Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return vertices.Length == 0 ? default : new Bounds(min, max);
    }

    private sealed record Geometry(Vertex[] Vertices, int[] Indices, Bounds Bounds);
}
