/*
 * Gathers quads as four corners each in one array and draws them with a single call per flush.
 * Target, TestsDepth, Clip and Recording hold for the whole batch, so a change to one first
 * flushes what waits under the old value; callers set them before Add and flush after the last
 * quad. With a recording set, a flush hands the quads to it instead of drawing. Replay puts back
 * those that reach into a rectangle, each with its own state.
 */
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Painting;

/// <summary>Collects rectangles of the atlas and draws them in as few calls as it can.</summary>
internal sealed class QuadBatch
{
    private const int MostQuads = 2048;

    private readonly GL gl;
    private readonly SquareTexture atlas;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly Corner[] corners = new Corner[MostQuads * 4];
    private readonly bool[] solid = new bool[MostQuads];
    /// <summary>
    /// Counts corners, not quads, and so is a multiple of 4 between calls.
    /// </summary>
    private int count;

    public QuadBatch(GL gl, SquareTexture atlas)
    {
        (this.gl, this.atlas) = (gl, atlas);
        program = new ShaderProgram(gl, "Quad");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.Attribute<Corner>(0, 4, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<Corner>(1, 4, VertexAttribPointerType.Float, offset: 16);
        gl.Attribute<Corner>(2, 2, VertexAttribPointerType.Float, offset: 32);
        var indices = new ushort[MostQuads * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            // Two triangles share a quad's four corners: entries 6 to 11 are 4, 5, 6, 4, 6, 7. The
            // highest index, 2048 * 4 - 1 = 8191, fits a ushort.
            indices[i] = (ushort)((i / 6 * 4) + ((ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])[i % 6]);
        }

        // Bound while the layout is bound, so the vertex array remembers it and Flush need not
        // bind it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public Surface Target { get; set => Change(ref field, value); }

    public bool TestsDepth { get; set => Change(ref field, value); }

    /// <summary>The pixels outside which nothing is drawn, if any.</summary>
    public Frame? Clip { get; set => Change(ref field, value); }

    /// <summary>Where quads are kept instead of drawn, if anywhere.</summary>
    public QuadRecording? Recording { get; set => Change(ref field, value); }

    /// <param name="isSolid">Whether the source is wholly opaque, so that with an opaque colour nothing shows through.</param>
    public void Add(Frame frame, Frame source, in Matrix4x4 toClip, Color color, bool isSolid = false)
    {
        if (count == corners.Length)
        {
            Flush();
        }

        solid[count / 4] = isSolid && color.A >= 1;
        // Colour is multiplied by alpha to suit the blending in Flush: white at 0.5 becomes (0.5,
        // 0.5, 0.5, 0.5).
        var tint = new Vector4(color.Rgb(), 1) * Math.Min(color.A, 1);
        // The corners go round the rectangle in the order that the index pattern 0, 1, 2, 0, 2, 3
        // expects.
        foreach (var fraction in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var point = Vector2.Lerp(frame.Min, frame.Max, fraction);
            corners[count++] = new Corner(Vector4.Transform(point, toClip), tint, source.PointAt(fraction));
        }
    }

    /// <summary>Draws again, in order, the recorded quads that reach into a rectangle of whole pixels, and only its pixels.</summary>
    public void Replay(QuadRecording recording, Frame within)
    {
        var (target, testsDepth, clip) = (Target, TestsDepth, Clip);
        foreach (ref readonly var quad in recording.Quads)
        {
            if (quad.Reach is { } reach && reach.Overlaps(within))
            {
                (Target, TestsDepth) = (quad.Target, quad.TestsDepth);
                // The setters may flush, so they come before the quad is copied; otherwise it
                // would be drawn under the previous quad's state.
                Clip = quad.Clip is { } confined ? GlCalls.Whole(confined).Intersect(within) : within;
                if (count == corners.Length)
                {
                    Flush();
                }

                quad.CopyTo(corners.AsSpan(count, 4));
                solid[count / 4] = quad.IsSolid;
                count += 4;
            }
        }

        // Needed although the setters flush, since they do nothing when the state to restore is
        // the same.
        Flush();
        (Target, TestsDepth, Clip) = (target, testsDepth, clip);
    }

    public unsafe void Flush()
    {
        if (count == 0)
        {
            return;
        }

        if (Recording is { } recording)
        {
            recording.Add(Target, TestsDepth, Clip, corners.AsSpan(0, count), solid.AsSpan(0, count / 4));
            count = 0;
            return;
        }

        Target.Bind(gl);
        gl.Switch(EnableCap.DepthTest, TestsDepth);
        // Quads may be hidden by depth but do not write it, so they cannot hide what is drawn
        // later.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Confine(Clip);
        program.Use();
        atlas.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        // Eight corners are two quads, and so 12 indices.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        gl.Confine(null);
        count = 0;
    }

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            // The flush must come before the store, for it reads the state that the waiting quads
            // were added under.
            Flush();
            stored = value;
        }
    }

    internal readonly record struct Corner(Vector4 Position, Vector4 Tint, Vector2 Source);
}
