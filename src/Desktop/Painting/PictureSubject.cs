namespace BillableHours.Desktop.Painting;

/// <summary>A drawing or a model, fitted into a number of pixels.</summary>
internal readonly record struct PictureSubject(PictureSource Source, Sprite Sprite, int Width, int Height) : ISubject
{
    public Artwork Sketch() => Source.Sketch(Sprite, Width, Height);
}
