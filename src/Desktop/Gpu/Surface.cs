using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>Something to draw into. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    internal Frame Whole => new(Vector2.Zero, Size);

    /// <summary>The whole pixels that a box covers in an orthographic view, if it covers any.</summary>
    internal Frame? PixelsOf(Bounds box, in Matrix4x4 toClip)
    {
        var clip = box.Transformed(toClip);
        var (min, max) = ((clip.Min.AsVector2() + Vector2.One) / 2 * Size, (clip.Max.AsVector2() + Vector2.One) / 2 * Size);
        var pixels = new Frame(Vector2.Round(min) - Vector2.One, Vector2.Round(max) + Vector2.One);
        return pixels.Overlaps(Whole) ? pixels.Intersect(Whole) : null;
    }

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    internal void CopyTo(GL gl, Surface target) => CopyTo(gl, target, Whole, Whole, ClearBufferMask.ColorBufferBit);

    /// <summary>Copies a picture stored top row first, as a window's is, to a surface that is not, or back.</summary>
    internal void CopyTurnedTo(GL gl, Surface target) => CopyTurnedTo(gl, target, [target.Whole]);

    /// <param name="pixels">Where they land in the target.</param>
    internal void CopyTurnedTo(GL gl, Surface target, ReadOnlySpan<Frame> pixels)
    {
        foreach (var place in pixels)
        {
            CopyTurnedTo(gl, target, Turned(place), place);
        }
    }

    /// <summary>The same pixels in this surface's picture stored the other way up.</summary>
    internal Frame Turned(Frame pixels) => new(pixels.Min with { Y = Height - pixels.Max.Y }, pixels.Max with { Y = Height - pixels.Min.Y });

    internal void CopyDepthTo(GL gl, Surface target, ReadOnlySpan<Frame> pixels)
    {
        foreach (var place in pixels)
        {
            CopyTo(gl, target, place, place, ClearBufferMask.DepthBufferBit);
        }
    }

    /// <summary>Copies some pixels to a place of the same size, which may be elsewhere in the target.</summary>
    internal void CopyTo(GL gl, Surface target, Frame from, Frame to, ClearBufferMask what) => Blit(gl, target, from, to, what, isTurned: false);

    /// <summary>As <see cref="CopyTo(GL, Surface, Frame, Frame, ClearBufferMask)"/>, with the rows turned over.</summary>
    internal void CopyTurnedTo(GL gl, Surface target, Frame from, Frame to) =>
        Blit(gl, target, from, to, ClearBufferMask.ColorBufferBit, isTurned: true);

    private void Blit(GL gl, Surface target, Frame from, Frame to, ClearBufferMask what, bool isTurned)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        var (source, place) = (GlCalls.Whole(from), GlCalls.Whole(to));
        var (bottom, top) = ((int)source.Min.Y, (int)source.Max.Y);
        gl.BlitFramebuffer(
            (int)source.Min.X, isTurned ? top : bottom, (int)source.Max.X, isTurned ? bottom : top,
            (int)place.Min.X, (int)place.Min.Y, (int)place.Max.X, (int)place.Max.Y, what, BlitFramebufferFilter.Nearest);
    }
}
