using SkiaSharp;

namespace BillableHours.Desktop.Painting;

/// <summary>A picture that has yet to be drawn.</summary>
/// <param name="Area">The pixels it covers, y down.</param>
/// <param name="Draw">Draws it in those coordinates.</param>
internal sealed record Artwork(SKRectI Area, Action<SKCanvas> Draw)
{
    /// <summary>The artwork inside a clear margin.</summary>
    public SKBitmap ToBitmap(int margin = 0)
    {
        var bitmap = new SKBitmap(Area.Width + (2 * margin), Area.Height + (2 * margin), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin - Area.Left, margin - Area.Top);
        canvas.ClipRect(Area);
        Draw(canvas);
        return bitmap;
    }
}
