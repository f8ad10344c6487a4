/*
 * Turns text into glyphs with pen positions, in three steps that have to run in order. Load fills
 * the glyph list, BreakLines stores where each line ends and how wide its ink is, and Place walks
 * those lines and writes a pen into each glyph. Place relies on the stored lines, so it needs the
 * font size that they were broken with, and a new Load needs a new BreakLines.
 */
using System.Runtime.InteropServices;

namespace BillableHours.Engine.Ui;

/// <summary>Breaks glyphs into lines at spaces and gives each its place.</summary>
internal sealed class Typesetter
{
    private const float LineHeight = 1.28f;
    private const float Baseline = 1f;
    /// <summary>
    /// Slack for rounding, so that text given exactly its own measured width stays on one line.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int End, float Width)> lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Load(string text, FontWeight weight) => RichText.Parse(text, weight, glyphs);

    /// <summary>Returns the size of the block. A word longer than the width sticks out.</summary>
    public Vector2 BreakLines(float fontSize, float width)
    {
        lines.Clear();
        var widest = 0f;
        var start = 0;
        // The body runs once even without glyphs, so empty text still has the height of one line.
        do
        {
            lines.Add(NextLine(start, fontSize, width + Tolerance));
            widest = Math.Max(widest, lines[^1].Width);
            start = lines[^1].End;
        }
        while (start < glyphs.Count);

        return new Vector2(widest, lines.Count * LineHeight * fontSize);
    }

    /// <summary>Places the lines that were broken last, midway between top and bottom.</summary>
    public void Place(Frame frame, float fontSize, Align horizontal)
    {
        var top = frame.Center.Y + (lines.Count * LineHeight * fontSize / 2);
        var i = 0;
        foreach (var (end, width) in lines)
        {
            var pen = new Vector2(frame.Min.X + horizontal.Offset(frame.Size.X - width), top - (Baseline * fontSize));
            for (; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { Pen = pen };
                pen.X += Advance(glyphs[i]) * fontSize;
            }

            top -= LineHeight * fontSize;
        }
    }

    private static float Advance(in Glyph glyph) =>
        glyph.Sprite is null ? Stage.Current.Platform.Fonts.Advance(glyph.Letter, glyph.Weight) : Glyph.SpriteAdvance;

    /// <summary>
    /// With glyphs 10 wide and room for 35, "ab cd" passes the limit at c, so the line goes back to
    /// the space and returns end 3 and width 20. The space belongs to the line but not to its
    /// width.
    /// </summary>
    private (int End, float Width) NextLine(int start, float fontSize, float width)
    {
        (int End, float Width)? lastSpace = null;
        var (pen, inked) = (0f, 0f);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Letter == '\n')
            {
                return (i + 1, inked);
            }

            pen += Advance(glyphs[i]) * fontSize;
            if (glyphs[i].Letter == ' ')
            {
                lastSpace = (i + 1, inked);
            }
            else if (pen > width && lastSpace is { } line)
            {
                return line;
            }
            else
            {
                inked = pen;
            }
        }

        return (glyphs.Count, inked);
    }
}
