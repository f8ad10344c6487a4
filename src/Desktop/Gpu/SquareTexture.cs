using Silk.NET.OpenGL;

namespace BillableHours.Desktop.Gpu;

/// <summary>A square, smoothly filtered texture that can also be drawn into.</summary>
internal sealed unsafe class SquareTexture
{
    private readonly GL gl;
    private readonly uint handle;

    private SquareTexture(GL gl, int size, InternalFormat storage, PixelFormat format, FramebufferAttachment attachment)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)size, (uint)size, 0, format, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Surface = new Surface(gl.GenFramebuffer(), size, size);
        Surface.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, handle, 0);
    }

    public Surface Surface { get; }

    public static SquareTexture OfColor(GL gl, int size) =>
        new(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);

    public static SquareTexture OfGrey(GL gl, int size) =>
        new(gl, size, InternalFormat.R8, PixelFormat.Red, FramebufferAttachment.ColorAttachment0);

    /// <summary>Sampling it tells how much of a texel lies no nearer than the depth that is asked about.</summary>
    public static SquareTexture OfDepth(GL gl, int size)
    {
        var texture =
            new SquareTexture(gl, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
