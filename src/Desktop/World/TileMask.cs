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

    /// <summary>Of the picture, in pixels.</summary>
    public Vector2 Size => size;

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
        // What a box passes over lies within the outline of its corners and its top's moved corners. A long shadow runs
        // aslant, and the box around that outline would hold far more than the outline does.
        Span<Vector2> outline = stackalloc Vector2[12];
        Span<Vector2> hull = stackalloc Vector2[(2 * outline.Length) + 1];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behindTheEye = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            // The eight corners, then the top's four moved along the sweep.
            var (corner, moved) = i < 8
                ? (CornerOf(i), Vector3.Zero)
                : (new Vector3(i & 1, 1, (i >> 1) & 1), sweep);
            var clip = Vector4.Transform(box.Min + (box.Size * corner) + moved, toClip);
            behindTheEye += clip.W > 0 ? 0 : 1;
            outline[i] = PixelOf(clip);
            (min, max) = (Vector2.Min(min, outline[i]), Vector2.Max(max, outline[i]));
        }

        if (behindTheEye > 0)
        {
            MarkWithin(Vector2.Zero, behindTheEye < outline.Length ? size : -Vector2.One);
            return;
        }

        if (!new Frame(min, max).Overlaps(new Frame(Vector2.Zero, size)))
        {
            return;
        }

        hull = Hull(outline, hull);
        var (firstRow, lastRow) = RowsOf(min.Y, max.Y);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (left, right) = Across(hull, (row * TilePixels) - SparePixels, ((row + 1) * TilePixels) + SparePixels);
            MarkWithin(new Vector2(left, row * TilePixels), new Vector2(right, (row * TilePixels) + TilePixels - 1));
        }
    }

    /// <summary>The pixels of the marked squares that a box may cover, as one rectangle; none if it covers no marked square.</summary>
    public Frame? MarkedUnder(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(box.Min + (box.Size * CornerOf(i)), toClip);
            if (clip.W <= 0)
            {
                (min, max) = (Vector2.Zero, size);
                break;
            }

            var pixel = PixelOf(clip);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        if (max.X < -1 || max.Y < -1 || min.X > size.X || min.Y > size.Y)
        {
            return null;
        }

        // A pixel counts as covered when a sample of it is, so the corners are taken a pixel wider.
        var first = Vector2.Max(min - Vector2.One, Vector2.Zero) / TilePixels;
        var last = Vector2.Min(max + Vector2.One, size - Vector2.One) / TilePixels;
        var (found, least, most) = (false, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var row = (int)first.Y; row <= (int)last.Y; row++)
        {
            var line = tiles.AsSpan((row * columns) + (int)first.X, Math.Max((int)last.X - (int)first.X + 1, 0));
            if (line.IndexOf(true) is >= 0 and var left)
            {
                var right = line.LastIndexOf(true);
                (least, most) = (Vector2.Min(least, new Vector2((int)first.X + left, row)), Vector2.Max(most, new Vector2((int)first.X + right + 1, row + 1)));
                found = true;
            }
        }

        return found ? new Frame(least * TilePixels, Vector2.Min(most * TilePixels, size)) : null;
    }

    /// <summary>Marks the squares that a rectangle of pixels reaches into.</summary>
    public void Mark(Frame pixels) => MarkWithin(pixels.Min, new Vector2(MathF.Ceiling(pixels.Max.X), MathF.Ceiling(pixels.Max.Y)) - Vector2.One);

    /// <summary>Marks the squares that lie wholly within a rectangle of whole pixels.</summary>
    public void MarkCovered(Frame pixels)
    {
        var first = Vector2.Max(pixels.Min, Vector2.Zero) / TilePixels;
        var (firstColumn, firstRow) = ((int)MathF.Ceiling(first.X), (int)MathF.Ceiling(first.Y));

        // The squares along the far edges end with the picture.
        var last = new Vector2(pixels.Max.X >= size.X ? columns : pixels.Max.X / TilePixels, pixels.Max.Y >= size.Y ? tiles.Length / columns : pixels.Max.Y / TilePixels);
        var (lastColumn, lastRow) = ((int)last.X - 1, (int)last.Y - 1);
        for (var row = firstRow; row <= lastRow; row++)
        {
            tiles.AsSpan((row * columns) + firstColumn, Math.Max(lastColumn - firstColumn + 1, 0)).Fill(true);
        }
    }

    /// <summary>Marks what the other marks too; both must have been reset to the same size.</summary>
    public void Add(TileMask other)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i] |= other.tiles[i];
        }
    }

    /// <summary>Keeps marked only what the other marks too, or, when told, what it does not.</summary>
    public void Keep(TileMask other, bool isMarkedThere = true)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i] &= other.tiles[i] == isMarkedThere;
        }
    }

    public void Copy(TileMask other)
    {
        (size, toClip, columns) = (other.size, other.toClip, other.columns);
        Array.Resize(ref tiles, other.tiles.Length);
        other.tiles.CopyTo(tiles, 0);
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

    /// <summary>The marked squares as fewer, taller rectangles than <see cref="ToRuns"/> gives, that do not overlap.</summary>
    public List<Frame> ToRectangles()
    {
        ToRuns();
        var merged = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            // A run that lies on one of the row below, end to end, lengthens it.
            var (run, below) = (runs[i], 0);
            while (below < merged && runs[below] is var other
                && (other.Max.Y != run.Min.Y || other.Min.X != run.Min.X || other.Max.X != run.Max.X))
            {
                below++;
            }

            runs[below] = below < merged ? runs[below] with { Max = run.Max } : run;
            merged += below < merged ? 0 : 1;
        }

        runs.RemoveRange(merged, runs.Count - merged);
        return runs;
    }

    /// <summary>The i-th of a unit box's eight corners.</summary>
    private static Vector3 CornerOf(int i) => new(i & 1, (i >> 1) & 1, (i >> 2) & 1);

    private Vector2 PixelOf(Vector4 clip) => ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * size;

    /// <summary>The corners of the smallest convex outline around the points, in turn.</summary>
    private static Span<Vector2> Hull(Span<Vector2> points, Span<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var i = 0; i < points.Length; i++)
            {
                var point = points[pass == 0 ? i : points.Length - 1 - i];
                while (count >= start + 2 && Turn(hull[count - 2], hull[count - 1], point) <= 0)
                {
                    count--;
                }

                hull[count++] = point;
            }

            count--;
        }

        return hull[..Math.Max(count, 1)];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    /// <summary>How far left and right a convex outline reaches between two heights.</summary>
    private static (float Left, float Right) Across(ReadOnlySpan<Vector2> hull, float bottom, float top)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < hull.Length; i++)
        {
            var (a, b) = (hull[i], hull[(i + 1) % hull.Length]);
            var (low, high) = (Math.Max(Math.Min(a.Y, b.Y), bottom), Math.Min(Math.Max(a.Y, b.Y), top));
            if (low > high)
            {
                continue;
            }

            // A level edge reaches from end to end; any other crosses the band from one height to the other.
            var (x0, x1) = a.Y == b.Y
                ? (a.X, b.X)
                : (a.X + ((b.X - a.X) * (low - a.Y) / (b.Y - a.Y)), a.X + ((b.X - a.X) * (high - a.Y) / (b.Y - a.Y)));
            (left, right) = (Math.Min(left, Math.Min(x0, x1)), Math.Max(right, Math.Max(x0, x1)));
        }

        return (left - SparePixels, right + SparePixels);
    }

    private (int First, int Last) RowsOf(float bottom, float top) =>
        ((int)(Math.Max(bottom - SparePixels, 0) / TilePixels), (int)(Math.Min(top + SparePixels, size.Y - 1) / TilePixels));

    /// <summary>Marks the squares that a rectangle of pixels touches.</summary>
    private void MarkWithin(Vector2 min, Vector2 max)
    {
        if (min.X > max.X || max.X < 0 || min.X > size.X - 1)
        {
            return;
        }

        var first = Vector2.Max(min, Vector2.Zero) / TilePixels;
        var last = Vector2.Min(max, size - Vector2.One) / TilePixels;
        for (var row = (int)first.Y; row <= (int)last.Y; row++)
        {
            tiles.AsSpan((row * columns) + (int)first.X, (int)last.X - (int)first.X + 1).Fill(true);
        }
    }

    private void Mark(Node widget, in Brush brush)
    {
        var frame = widget.Rect.LocalFrame;
        var box = Bounds.Around(new Vector3(frame.Center, 0), new Vector3(frame.Size + new Vector2(2 * SignSpare), 0));
        Mark(box.Transformed(brush.Matrix));
    }
}
