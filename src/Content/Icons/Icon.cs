namespace BillableHours.Content.Icons;

/// <summary>The game's drawings, by file name. Sprite tags in labels use the same names.</summary>
public static class Icon
{
    private static readonly Dictionary<string, Sprite> Drawings = DataFile.Names
        .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
        .Select(Sprite (file) => new SvgSprite(Path.GetFileNameWithoutExtension(file), () => DataFile.Text(file)))
        .ToDictionary(sprite => sprite.Name);

    public static IEnumerable<Sprite> All => Drawings.Values;

    public static Sprite? Find(string name) => Drawings.GetValueOrDefault(name);

    public static Sprite Named(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no icon named {name}.");
}
