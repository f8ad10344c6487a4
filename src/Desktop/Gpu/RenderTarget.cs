using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>An off-screen surface of whatever size was last asked for, which shaders can read pixel by pixel.</summary>
/// <param name="colorOrder">Where the storage is not sized, the order of channels that the driver is asked for.</param>
internal sealed class RenderTarget(
    GL gl,
    bool isMultisampled = false,
    bool hasColor = true,
    bool hasDepth = true,
    InternalFormat colorFormat = InternalFormat.Rgba8,
    PixelFormat colorOrder = PixelFormat.Rgba)
{
    private const uint Samples = 4;

    private readonly TextureTarget kind = isMultisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenTexture();
    private Surface surface = new(gl.GenFramebuffer(), 0, 0);

    public Surface Sized(Surface like) => Sized(like.Width, like.Height);

    public Surface Sized(int width, int height)
    {
        if ((width, height) != (surface.Width, surface.Height))
        {
            surface = surface with { Width = width, Height = height };
            surface.Bind(gl);
            gl.DrawBuffer(hasColor ? DrawBufferMode.ColorAttachment0 : DrawBufferMode.None);
            gl.ReadBuffer(hasColor ? ReadBufferMode.ColorAttachment0 : ReadBufferMode.None);
            if (hasColor)
            {
                Allocate(color, colorFormat, colorOrder, FramebufferAttachment.ColorAttachment0);
            }

            if (hasDepth)
            {
                Allocate(depth, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
            }
        }

        return surface;
    }

    /// <summary>Gives back the storage until the surface is next asked for.</summary>
    public void Release() => Sized(0, 0);

    public void BindColor(int unit) => Bind(color, unit);

    public void BindDepth(int unit) => Bind(depth, unit);

    private void Bind(uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
    }

    private unsafe void Allocate(uint texture, InternalFormat storage, PixelFormat format, FramebufferAttachment attachment)
    {
        var (width, height) = ((uint)surface.Width, (uint)surface.Height);
        Bind(texture, 0);
        if (isMultisampled)
        {
            gl.TexImage2DMultisample(kind, Samples, storage, width, height, fixedsamplelocations: true);
        }
        else
        {
            gl.TexImage2D(kind, 0, storage, width, height, 0, format, PixelType.UnsignedByte, null);
            gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
    }
}
