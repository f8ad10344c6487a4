namespace BillableHours.Engine.Ui;

/// <summary>Rich text in a widget. It is set again only when it changes, and shrinks a little rather than stick out.</summary>
public sealed class Label : Component, IMeasurable
{
    public const float SmallestFontSize = 13;

    private const float Slack = 0.5f;

    private readonly Typesetter typesetter = new();
    private string? loadedText;
    private Frame? placedIn;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                AttachedNode?.Rect.InvalidateLayout();
            }
        }
    } = "";

    public Color Color { get; set; } = Color.Black;

    /// <summary>A thin edge that keeps the text readable over anything.</summary>
    public Color? Outline { get; init; }

    public float FontSize { get; init; } = 16;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public Align Horizontal { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Only this many glyphs are drawn; the rest keep their room.</summary>
    public int VisibleGlyphs { get; set; } = int.MaxValue;

    public int GlyphCount => Loaded().Glyphs.Length;

    /// <summary>The size that the last <see cref="Typeset"/> settled on.</summary>
    public float FittedFontSize { get; private set; }

    /// <summary>Whether the last <see cref="Typeset"/> could not make the text fit.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The visible glyphs in their places.</summary>
    public ReadOnlySpan<Glyph> Typeset()
    {
        var frame = Node.Rect.LocalFrame;
        Loaded();
        if (placedIn != frame)
        {
            FittedFontSize = FontSize;
            while ((Overflows = !Fits(frame.Size)) && FittedFontSize > SmallestFontSize)
            {
                FittedFontSize = Math.Max(FittedFontSize - 1, SmallestFontSize);
            }

            typesetter.Place(frame, FittedFontSize, Horizontal);
            placedIn = frame;
        }

        return typesetter.Glyphs[..Math.Min(VisibleGlyphs, typesetter.Glyphs.Length)];
    }

    public float MeasureWidth() => MathF.Ceiling(Measure(FontSize, float.MaxValue).X);

    public float MeasureHeight(float width) => MathF.Ceiling(Measure(FontSize, width).Y);

    private bool Fits(Vector2 room) => Vector2.LessThanOrEqualAll(Measure(FittedFontSize, room.X), room + new Vector2(Slack));

    private Vector2 Measure(float fontSize, float width) => Loaded().BreakLines(fontSize, Wraps ? width : float.MaxValue);

    private Typesetter Loaded()
    {
        if (loadedText != Text)
        {
            typesetter.Load(loadedText = Text, Weight);
            placedIn = null;
        }

        return typesetter;
    }
}
