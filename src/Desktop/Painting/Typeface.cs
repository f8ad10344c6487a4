/*
 * Unpacks one face for each weight from a font assembly embedded in the program, once, when the
 * shared instance is made. Advance measures letters with those faces and remembers the results,
 * and At hands out fonts for a given size in pixels.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace BillableHours.Desktop.Painting;

/// <summary>The game's one typeface, Inter. It needs no window.</summary>
public sealed class Typeface : IFontMetrics
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Indexed by the weight's number, so the weights must count up from zero without gaps.
    /// </summary>
    private readonly SKTypeface[] faces;
    private readonly ConcurrentDictionary<int, float> advances = new();

    private Typeface()
    {
        var package = Assembly.Load(EmbeddedFile.Read("FontPackage"));
        faces = [.. Enum.GetValues<FontWeight>().Select(weight => Unpack(package, $"/Assets/Inter-{weight}.ttf"))];
    }

    public static Typeface Inter { get; } = new();

    public float Advance(char letter, FontWeight weight)
    {
        // A letter fills the low 16 bits and the weight sits above them, so no two pairs share a
        // key: weight 1 with 'A' is 65536 + 65.
        var key = ((int)weight << 16) | letter;
        if (!advances.TryGetValue(key, out var advance))
        {
            using var font = At(MeasuringSize, weight);
            // Kept as a share of the font size: 128 measured at 256 is 0.5, for callers to
            // multiply by their own size. Threads that race here only measure the same letter
            // twice.
            advances[key] = advance = font.MeasureText([letter]) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>
    /// Makes a new font at each call, which the caller must dispose.
    /// </summary>
    internal SKFont At(float pixels, FontWeight weight) =>
        new(faces[(int)weight], pixels)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    // The package holds one archive: an index of paths, offsets and sizes, and then the files.
    private static SKTypeface Unpack(Assembly package, string path)
    {
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources") ?? Stream.Null, Encoding.UTF8);
        // The first number is the index's length, not counting itself; file offsets run from the
        // index's end.
        var filesStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name == path)
            {
                archive.BaseStream.Position = filesStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
            }
        }

        throw new FileNotFoundException(path);
    }
}
