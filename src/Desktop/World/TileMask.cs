namespace BillableHours.Desktop.World;

/// <summary>Marks the squares of a picture in which something moves.</summary>
internal sealed class TileMask : IPainter
{
    private const int TilePixels = 16;
    private const int SparePixels = 2;
    private const float SignSpare = 16;

    private readonly List<Frame> runs = [];
    private bool[] tiles = [];
    private int columns;
    private Vector2 size;
    private Matrix4x4 toClip;

    public void Reset(Vector2 pixels, in Matrix4x4 worldToClip)
    {
        (size, toClip) = (pixels, worldToClip);
        columns = (int)MathF.Ceiling(size.X / TilePixels);
        Array.Resize(ref tiles, columns * (int)MathF.Ceiling(size.Y / TilePixels));
        Array.Clear(tiles);
    }

    /// <summary>Marks all that a box passes over as it is moved along a line.</summary>
    public void Mark(Bounds box, Vector3 sweep = default)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behindTheEye = 0;
        for (var i = 0; i < 16; i++)
        {
            var corner = box.Min + (box.Size * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1));

            // The bottom of the box is as low as the sweep goes, so only its top is moved.
            var clip = Vector4.Transform(corner + (sweep * (i >> 3) * ((i >> 1) & 1)), toClip);
            var pixel = ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * size;
            (min, max) = clip.W > 0 ? (Vector2.Min(min, pixel), Vector2.Max(max, pixel)) : (Vector2.Zero, size);
            behindTheEye += clip.W > 0 ? 0 : 1;
        }

        if (behindTheEye < 16 && new Frame(min, max).Overlaps(new Frame(Vector2.Zero, size)))
        {
            var first = Vector2.Max(min - new Vector2(SparePixels), Vector2.Zero) / TilePixels;
            var last = Vector2.Min(max + new Vector2(SparePixels), size - Vector2.One) / TilePixels;
            for (var row = (int)first.Y; row <= (int)last.Y; row++)
            {
                tiles.AsSpan((row * columns) + (int)first.X, (int)last.X - (int)first.X + 1).Fill(true);
            }
        }
    }

    public void Draw(Image image, in Brush brush) => Mark(image.Node, brush);

    public void Draw(Label label, in Brush brush) => Mark(label.Node, brush);

    /// <summary>The marked squares as rectangles of pixels that do not overlap.</summary>
    public List<Frame> ToRuns()
    {
        runs.Clear();
        for (var row = 0; row < tiles.Length / columns; row++)
        {
            var line = tiles.AsSpan(row * columns, columns);
            for (var start = 0; start < columns; start++)
            {
                var length = line[start..].IndexOf(false) is >= 0 and var gap ? gap : columns - start;
                if (length > 0)
                {
                    var end = Vector2.Min(new Vector2(start + length, row + 1) * TilePixels, size);
                    runs.Add(new Frame(new Vector2(start, row) * TilePixels, end));
                    start += length;
                }
            }
        }

        return runs;
    }

    private void Mark(Node widget, in Brush brush)
    {
        var frame = widget.Rect.LocalFrame;
        var box = Bounds.Around(new Vector3(frame.Center, 0), new Vector3(frame.Size + new Vector2(2 * SignSpare), 0));
        Mark(box.Transformed(brush.Matrix));
    }
}
