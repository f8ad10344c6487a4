using BillableHours.Desktop.Gpu;

namespace BillableHours.Desktop.Painting;

/// <summary>One texture that holds every letter, icon and panel in use. When it is full it starts afresh.</summary>
internal sealed class Atlas(SquareTexture texture, Action beforeEmptying)
{
    // Clear pixels round each stamp keep its neighbours from bleeding in.
    private const int Gutter = 1;

    private readonly Dictionary<object, object> catalogs = [];
    private readonly Packer packer = new(texture.Surface.Width);

    /// <summary>How often it has started afresh, after which the same place in it may hold another stamp.</summary>
    public int Emptyings { get; private set; }

    public bool Holds<TSubject>(TSubject subject)
        where TSubject : struct, ISubject => Catalog<TSubject>().ContainsKey(subject);

    /// <summary>The stamp of a subject, which is drawn the first time it is asked for.</summary>
    public Stamp Find<TSubject>(TSubject subject)
        where TSubject : struct, ISubject
    {
        if (!Catalog<TSubject>().TryGetValue(subject, out var stamp))
        {
            stamp = Add(subject.Sketch());
            Catalog<TSubject>()[subject] = stamp;
        }

        return stamp;
    }

    private Dictionary<TSubject, Stamp> Catalog<TSubject>()
        where TSubject : struct
    {
        if (!catalogs.TryGetValue(typeof(TSubject), out var catalog))
        {
            catalogs[typeof(TSubject)] = catalog = new Dictionary<TSubject, Stamp>();
        }

        return (Dictionary<TSubject, Stamp>)catalog;
    }

    private Stamp Add(Artwork artwork)
    {
        using var bitmap = artwork.ToBitmap(Gutter);
        var (left, top) = Reserve(bitmap.Width, bitmap.Height);
        texture.Write(left, top, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        var (area, size) = (artwork.Area, texture.Surface.Size);
        var corner = new Vector2(left + Gutter, top + Gutter);
        return new Stamp(
            new Frame((corner + new Vector2(0, area.Height)) / size, (corner + new Vector2(area.Width, 0)) / size),
            new Frame(new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top)));
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        if (packer.Reserve(width, height) is { } place)
        {
            return place;
        }

        beforeEmptying();
        Emptyings++;
        catalogs.Clear();
        packer.Clear();
        return packer.Reserve(width, height) ?? throw new ArgumentException("The artwork is larger than the atlas.");
    }
}
