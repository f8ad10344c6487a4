using SkiaSharp;

namespace BillableHours.Desktop.Painting;

/// <summary>A white letter, or the outline round it, with its pen at the origin.</summary>
/// <param name="Shift">The fraction of a pixel that the pen stands to the right, which keeps small text evenly spaced.</param>
internal readonly record struct LetterSubject(char Letter, FontWeight Weight, float Pixels, float Shift, bool IsOutline) : ISubject
{
    private const float OutlineShare = 0.2f;

    public Artwork Sketch()
    {
        var (letter, text) = (this, Letter.ToString());
        var stroke = IsOutline ? Pixels * OutlineShare : 0;
        using var measured = Typeface.Inter.At(Pixels, Weight);
        measured.MeasureText(text, out var ink);
        ink.Inflate((stroke / 2) + 1, (stroke / 2) + 1);
        return new Artwork(SKRectI.Ceiling(ink, outwards: true), canvas =>
        {
            using var font = Typeface.Inter.At(letter.Pixels, letter.Weight);
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = letter.IsOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(text, letter.Shift, 0, SKTextAlign.Left, font, paint);
        });
    }
}
