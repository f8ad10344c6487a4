namespace BillableHours.Engine.Graphics;

/// <summary>Unchanging vertex-coloured triangles, anticlockwise seen from outside.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = vertices.Length == 0 ? default : new Bounds(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    public int TriangleCount => indices.Length / 3;
}
