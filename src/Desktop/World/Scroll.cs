namespace BillableHours.Desktop.World;

/// <summary>
/// Where a kept picture's pixels lie in textures that wrap round, so that panning by whole pixels moves no kept pixel: a
/// pixel lies at its own place plus the origin, less the size wherever that passes an edge.
/// </summary>
internal readonly record struct Scroll(Vector2 Origin, Vector2 Size)
{
    /// <summary>The same textures under a picture that has moved by these whole pixels.</summary>
    /// <remarks>
    /// A pan of whole pixels comes from the view's floats a hair off, and the shaders take the origin's whole part, so it is
    /// kept whole: a hair under, piled up over a pan, would have them read each pixel from its neighbour.
    /// </remarks>
    public Scroll Moved(Vector2 pixels) => this with { Origin = Wrapped(Origin - Vector2.Round(pixels)) };

    /// <summary>Cuts rectangles of the picture where they would run past an edge of the textures.</summary>
    public void Split(ReadOnlySpan<Frame> pixels, List<Frame> pieces)
    {
        pieces.Clear();
        foreach (var frame in pixels)
        {
            Cut(frame, Size - Origin, pieces);
        }
    }

    /// <summary>Where a piece that <see cref="Split"/> gave lies in the textures.</summary>
    public Frame Kept(Frame piece)
    {
        var shift = Wrapped(piece.Min + Origin) - piece.Min;
        return new Frame(piece.Min + shift, piece.Max + shift);
    }

    private static void Cut(Frame frame, Vector2 edge, List<Frame> pieces)
    {
        var (min, max) = frame;
        if (min.X < edge.X && edge.X < max.X)
        {
            Cut(frame with { Max = max with { X = edge.X } }, edge, pieces);
            Cut(frame with { Min = min with { X = edge.X } }, edge, pieces);
        }
        else if (min.Y < edge.Y && edge.Y < max.Y)
        {
            Cut(frame with { Max = max with { Y = edge.Y } }, edge, pieces);
            Cut(frame with { Min = min with { Y = edge.Y } }, edge, pieces);
        }
        else
        {
            pieces.Add(frame);
        }
    }

    private Vector2 Wrapped(Vector2 pixels) => pixels - (Size * new Vector2(MathF.Floor(pixels.X / Size.X), MathF.Floor(pixels.Y / Size.Y)));
}
