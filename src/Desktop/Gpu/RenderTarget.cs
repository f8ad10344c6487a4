using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>An off-screen surface with colour and depth, of whatever size was last asked for.</summary>
internal sealed class RenderTarget(GL gl, uint samples = 0)
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Surface surface = new(gl.GenFramebuffer(), 0, 0);

    public Surface Sized(int width, int height)
    {
        if ((width, height) != (surface.Width, surface.Height))
        {
            surface = surface with { Width = width, Height = height };
            surface.Bind(gl);
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        return surface;
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)surface.Width, (uint)surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
