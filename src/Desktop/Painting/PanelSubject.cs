using SkiaSharp;

namespace BillableHours.Desktop.Painting;

/// <summary>The smallest panel that has whole corners and a middle to stretch, measured in pixels.</summary>
internal readonly record struct PanelSubject(int Radius, int Lip, int Shadow) : ISubject
{
    /// <summary>The width of the even middle, of which only the centre is sampled.</summary>
    public const int Middle = 2;

    private static readonly SKColor LipColor = new(196, 192, 190);
    private static readonly SKColor ShadowColor = new(0, 0, 0, 84);

    /// <summary>How far the corners reach in from the bottom left.</summary>
    public Vector2 LowCorner => new(Radius, Radius + Lip);

    public Vector2 HighCorner => new(Radius);

    public Artwork Sketch()
    {
        var (radius, lip, shadow) = this;
        var body = new SKRectI(0, -((2 * radius) + lip + Middle), (2 * radius) + Middle, 0);
        return new Artwork(SKRectI.Inflate(body, shadow, shadow), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = ShadowColor };
            if (shadow > 0)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.3f);
                paint.MaskFilter = blur;
                canvas.DrawRoundRect(SKRect.Create(0, body.Top + (shadow * 0.25f), body.Width, body.Height), radius, radius, paint);
                paint.MaskFilter = null;
            }

            paint.Color = SKColors.White;
            using var outline = new SKRoundRect(body, radius);
            canvas.ClipRoundRect(outline, antialias: true);
            canvas.DrawPaint(paint);
            if (lip > 0)
            {
                using var face = new SKRoundRect(SKRect.Create(0, body.Top - radius, body.Width, body.Height + radius - lip), radius);
                canvas.ClipRoundRect(face, SKClipOperation.Difference, antialias: true);
                canvas.DrawColor(LipColor, SKBlendMode.SrcATop);
            }
        });
    }
}
