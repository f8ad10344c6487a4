using BillableHours.Desktop.World;
using SkiaSharp;
using Svg.Skia;

namespace BillableHours.Desktop.Painting;

/// <summary>Turns drawings and models into artwork. Each keeps its proportions inside the room it is given.</summary>
internal sealed class PictureSource(ModelStudio studio)
{
    // Longer waits than this are waits without end.
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    private readonly Dictionary<SvgSprite, Task<SKSvg>> drawings = [];

    // Drawings are read one after another, away from the frame: the first of a kind can take several frames' time.
    private Task reading = Task.CompletedTask;

    public Artwork Sketch(Sprite sprite, int width, int height) => sprite switch
    {
        SvgSprite drawing => Sketch(drawing, width, height),
        ModelSprite model => Sketch(model, Math.Min(width, height)),
        _ => throw new NotSupportedException($"{sprite.Name} is no picture."),
    };

    /// <summary>Whether a picture can be sketched without waiting longer than this. A drawing starts being read if it is not.</summary>
    public bool IsReady(Sprite sprite, TimeSpan wait) =>
        sprite is not SvgSprite drawing
        || ((IAsyncResult)Read(drawing)).AsyncWaitHandle.WaitOne(wait > LongestWait ? Timeout.InfiniteTimeSpan : wait);

    private Task<SKSvg> Read(SvgSprite sprite)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
        {
            var svg = sprite.ReadSvg();
            drawings[sprite] = drawing = reading.ContinueWith(_ => SKSvg.CreateFromSvg(svg), TaskScheduler.Default);
            reading = drawing;
        }

        return drawing;
    }

    private Artwork Sketch(SvgSprite sprite, int width, int height)
    {
        var picture = Read(sprite).GetAwaiter().GetResult().Picture
            ?? throw new InvalidDataException($"The drawing {sprite.Name} cannot be read.");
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
