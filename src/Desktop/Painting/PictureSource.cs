using BillableHours.Desktop.World;
using SkiaSharp;
using Svg.Skia;

namespace BillableHours.Desktop.Painting;

/// <summary>Turns drawings and models into artwork. Each keeps its proportions inside the room it is given.</summary>
internal sealed class PictureSource(ModelStudio studio)
{
    private readonly Dictionary<SvgSprite, SKSvg> drawings = [];

    public Artwork Sketch(Sprite sprite, int width, int height) => sprite switch
    {
        SvgSprite drawing => Sketch(drawing, width, height),
        ModelSprite model => Sketch(model, Math.Min(width, height)),
        _ => throw new NotSupportedException($"{sprite.Name} is no picture."),
    };

    private Artwork Sketch(SvgSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
        {
            drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.ReadSvg());
        }

        var picture = drawing.Picture ?? throw new InvalidDataException($"The drawing {sprite.Name} cannot be read.");
        var natural = picture.CullRect.Size;
        var scale = Math.Min(width / natural.Width, height / natural.Height);
        var area = SKRectI.Create((int)MathF.Round(natural.Width * scale), (int)MathF.Round(natural.Height * scale));
        return new Artwork(area, canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    private Artwork Sketch(ModelSprite sprite, int size) => new(SKRectI.Create(size, size), canvas =>
    {
        using var photograph = studio.Photograph(sprite, size);
        using var image = SKImage.FromBitmap(photograph);
        canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });
}
