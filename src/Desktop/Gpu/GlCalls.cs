using Silk.NET.OpenGL;
using SkiaSharp;

namespace BillableHours.Desktop.Gpu;

/// <summary>Short forms of calls that several passes make.</summary>
internal static unsafe class GlCalls
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Leaves all but these pixels as they are, until it is called with none.</summary>
    public static void Confine(this GL gl, Frame? pixels)
    {
        gl.Switch(EnableCap.ScissorTest, pixels.HasValue);
        if (pixels is { } frame)
        {
            var whole = Whole(frame);
            gl.Scissor((int)whole.Min.X, (int)whole.Min.Y, (uint)whole.Size.X, (uint)whole.Size.Y);
        }
    }

    /// <summary>The whole pixels that <see cref="Confine"/> leaves to be drawn in.</summary>
    public static Frame Whole(Frame pixels)
    {
        var (corner, size) = (Vector2.Round(pixels.Min), Vector2.Max(Vector2.Round(pixels.Size), Vector2.Zero));
        return new Frame(corner, corner + size);
    }

    /// <summary>Describes one field of the vertices in the bound buffer. Bytes arrive as fractions of 255.</summary>
    public static void Attribute<TVertex>(this GL gl, uint index, int count, VertexAttribPointerType type, int offset)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, normalized: true, (uint)sizeof(TVertex), (void*)offset);
    }

    /// <summary>What has been drawn into a surface, top row first.</summary>
    public static SKBitmap Read(this GL gl, Surface surface, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, alpha);
        surface.Bind(gl);
        var rows = new byte[bitmap.ByteCount];
        gl.ReadPixels(0, 0, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var row = 0; row < surface.Height; row++)
        {
            var flipped = (surface.Height - 1 - row) * bitmap.RowBytes;
            rows.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan()[flipped..]);
        }

        return bitmap;
    }

    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);
}
