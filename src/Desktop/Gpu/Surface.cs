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

    internal void CopyTo(GL gl, Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
