/*
 * Turns tagged text into glyphs in one pass, filling the caller's list and leaving the pens at
 * their default. A running style carries the colour and weight from tag to tag, and each letter or
 * sprite copies it.
 */
using System.Globalization;

namespace BillableHours.Engine.Ui;

/// <summary>Reads colour, bold and sprite tags. Anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=#";
    private const string SpriteTag = "sprite name=";

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var style = new Glyph(' ', null, null, weight);
        for (var i = 0; i < text.Length; i++)
        {
            // Counts from '<' to '>', so for "<b>" it is 2, and adding it to i leaves the loop's
            // own step to pass the '>'.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            if (tag.StartsWith(SpriteTag))
            {
                glyphs.Add(style with { Letter = '\uFFFC', Sprite = FindSprite(tag[SpriteTag.Length..].ToString()) });
            }
            else if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..]) is { } color)
            {
                style = style with { Color = color };
            }
            else if (tag is "/color")
            {
                // Tags do not nest: closing an inner colour drops the outer one too.
                style = style with { Color = null };
            }
            else if (tag is "b" or "/b")
            {
                style = style with { Weight = tag is "b" ? FontWeight.Bold : weight };
            }
            else
            {
                // For an unknown tag only the '<' is added here; its other characters follow in
                // later turns.
                glyphs.Add(style with { Letter = text[i] });
                continue;
            }

            i += length;
        }

        // A sprite's letter is U+FFFC, so a sprite at the end stops the trimming.
        while (glyphs is [.., { Letter: ' ' or '\n' }])
        {
            glyphs.RemoveAt(glyphs.Count - 1);
        }
    }

    private static Sprite? FindSprite(string name)
    {
        var sprite = Stage.Current.Definition.FindSprite(name);
        if (sprite is null)
        {
            Log.Error($"There is no sprite named {name}.");
        }

        return sprite;
    }

    private static Color? ReadColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            return null;
        }

        // Eight digits end in alpha: FF000080 gives FF0000 at 128/255, about half.
        return hex.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
    }
}
