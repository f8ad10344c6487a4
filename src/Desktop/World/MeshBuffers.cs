using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>Keeps meshes on the graphics card from their first use until they have gone unused for a while.</summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    private const int FramesKept = 60;

    // A software renderer fills triangles on its other threads while this one sets up more, but only those it has been handed.
    private const int TrianglesPerFlush = 8000;

    private readonly Dictionary<Mesh, Upload> uploads = [];
    private readonly List<int> scratch = [];
    private long frame;
    private int unflushedTriangles;

    public void Draw(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
        {
            uploads[mesh] = upload = Send(mesh);
        }

        upload.LastUsed = frame;
        gl.BindVertexArray(upload.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        if ((unflushedTriangles += mesh.TriangleCount) >= TrianglesPerFlush)
        {
            unflushedTriangles = 0;
            gl.Flush();
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, upload) in uploads)
        {
            if (frame - upload.LastUsed > FramesKept)
            {
                gl.DeleteVertexArray(upload.Layout);
                gl.DeleteBuffer(upload.Vertices);
                gl.DeleteBuffer(upload.Indices);
                uploads.Remove(mesh);
            }
        }
    }

    // Models are described from the floor up and from the body out, so this way round less is shaded only to be covered.
    private Span<int> LastTriangleFirst(ReadOnlySpan<int> indices)
    {
        CollectionsMarshal.SetCount(scratch, indices.Length);
        var reordered = CollectionsMarshal.AsSpan(scratch);
        for (var i = 0; i < indices.Length; i += 3)
        {
            indices.Slice(i, 3).CopyTo(reordered[(indices.Length - 3 - i)..]);
        }

        return reordered;
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, LastTriangleFirst(mesh.Indices), BufferUsageARB.StaticDraw);
        gl.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, offset: 12);
        gl.Attribute<Vertex>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        gl.Attribute<Vertex>(3, 2, VertexAttribPointerType.UnsignedByte, offset: 28);
        return upload;
    }

    private sealed record Upload(uint Layout, uint Vertices, uint Indices)
    {
        public long LastUsed { get; set; }
    }
}
