using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>Something to draw into. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    internal void CopyTo(GL gl, Surface target) => Copy(gl, target, [new Frame(Vector2.Zero, Size)], ClearBufferMask.ColorBufferBit);

    internal void CopyDepthTo(GL gl, Surface target, ReadOnlySpan<Frame> pixels) =>
        Copy(gl, target, pixels, ClearBufferMask.DepthBufferBit);

    private void Copy(GL gl, Surface target, ReadOnlySpan<Frame> pixels, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        foreach (var (min, max) in pixels)
        {
            var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, BlitFramebufferFilter.Nearest);
        }
    }
}
