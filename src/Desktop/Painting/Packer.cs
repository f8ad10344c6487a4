namespace BillableHours.Desktop.Painting;

/// <summary>Finds room for rectangles in a square by letting each one fall as far as it can.</summary>
internal sealed class Packer(int size)
{
    private const int ColumnWidth = 4;

    private readonly int[] filled = new int[size / ColumnWidth];

    /// <summary>None when the rectangle no longer fits.</summary>
    public (int Left, int Top)? Reserve(int width, int height)
    {
        var span = (width + ColumnWidth - 1) / ColumnWidth;
        var (best, lowest) = (0, size);
        for (var first = 0; first + span <= filled.Length; first++)
        {
            var top = 0;
            for (var column = first; column < first + span && top < lowest; column++)
            {
                top = Math.Max(top, filled[column]);
            }

            (best, lowest) = top < lowest ? (first, top) : (best, lowest);
        }

        if (lowest + height > size)
        {
            return null;
        }

        filled.AsSpan(best, span).Fill(lowest + height);
        return (best * ColumnWidth, lowest);
    }

    public void Clear() => Array.Clear(filled);
}
