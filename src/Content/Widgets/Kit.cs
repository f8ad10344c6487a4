namespace BillableHours.Content.Widgets;

/// <summary>The widgets that every screen is composed from.</summary>
public static class Kit
{
    public static Node Column(params IEnumerable<Node> items) =>
        new Node("Column").With(new StackLayout { Spacing = Theme.Gap }).With(items);

    public static Node Row(params IEnumerable<Node> items) =>
        new Node("Row").With(new StackLayout { IsRow = true, Spacing = Theme.Gap }).With(items);

    public static Node Grid(float cellWidth, float cellHeight) =>
        new Node("Grid").With(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Gap) });

    public static Node Spacer() => new Node("Spacer").Flexible();

    /// <summary>Bold type that does not wrap.</summary>
    public static Node Text(string text = "", float size = Theme.BodyText, Color? color = null, Align align = Align.Start) =>
        new Node("Text").With(new Label { Text = text, FontSize = size, Color = color ?? Palette.Ink, Horizontal = align });

    public static Node Paragraph(string text = "", float size = Theme.BodyText, Color? color = null, Align align = Align.Start) =>
        new Node("Paragraph").With(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Theme.Muted,
            Horizontal = align,
            Weight = FontWeight.Medium,
            Wraps = true,
        });

    public static Node Picture(string icon, float size, Color? tint = null) => Picture(Icon.Named(icon), size, tint);

    public static Node Picture(Sprite? sprite, float size, Color? tint = null) =>
        new Node("Picture").With(new Image { Sprite = sprite, Color = tint ?? Color.White, BlocksPointer = false }).Sized(size, size);

    /// <summary>A sunken area that holds a row or column together.</summary>
    public static Node Well(Node stack) => stack.On(Theme.Inset, Theme.Well).Padded(Theme.Gap + Theme.Tight);

    public static Node Badge(Node text, Color color) =>
        Row(text).Aligned(Align.Center).Padded(new Padding(Theme.Gap + 2, 2)).On(Theme.Pill, color).Named("Badge");

    public static Node ProgressBar(Color color, float height = 14, Color? track = null) => new Node("ProgressBar")
        .On(Theme.Pill, track ?? Palette.Ink)
        .With(new Node("Fill").On(Theme.Pill, color).Filling(2).As(out Image fill))
        .With(new Slider(fill))
        .Sized(height: height);

    /// <summary>Any content on a coloured key.</summary>
    public static Node KeyButton(string name, Color color, params IEnumerable<Node> content) => Row(content)
        .Aligned(Align.Center)
        .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.Key.Lip))
        .On(Theme.Key, color)
        .With(new Button())
        .Sized(height: Theme.ButtonHeight)
        .Named(name);

    public static Node TextButton(string name, string text, Color color, string? icon = null)
    {
        var label = Text(text, Theme.HeadingText - 2, Palette.Paper, Align.Center);
        return icon is null ? KeyButton(name, color, label) : KeyButton(name, color, Picture(icon, 28), label);
    }

    /// <summary>A small, plain key, as on the developer's controls.</summary>
    public static Node CommandButton(string word, float height, Action command) =>
        KeyButton(word, Palette.Trim, Text(word, Theme.SmallText, Palette.Paper)).Sized(height: height).OnClick(command);

    /// <summary>A green key whose label is filled in with a word over a price.</summary>
    public static Node PriceButton(string name, float width) =>
        KeyButton(name, Palette.Buy, Text("", Theme.BodyText, Palette.Paper, Align.Center).Flexible())
            .Padded(new Padding(Theme.Tight, 0, Theme.Tight, Theme.Key.Lip))
            .Sized(width);

    /// <summary>A picture on a coloured tile.</summary>
    public static Node PictureTile(Node picture, float size, Color color) =>
        new Node("Tile").On(Theme.Inset, color).Sized(size, size).With(picture.Pinned(Anchor.Center));

    /// <summary>Lines that belong together, in the middle of the height they are given.</summary>
    public static Node Lines(params IEnumerable<Node> lines) => Column(lines).Spaced(2).Aligned(Align.Center).Flexible();

    public static Node IconButton(string name, string icon, Color color, float size = 44) =>
        KeyButton(name, color, Picture(icon, size * 0.5f)).Padded(new Padding(0, 0, 0, Theme.Key.Lip)).Sized(size, size);

    /// <summary>A main button: an icon over a word.</summary>
    public static Node MenuButton(string word, string icon, Color? color = null) =>
        Column(Picture(icon, 38), Text(word, Label.SmallestFontSize, color is null ? Palette.Ink : Palette.Paper, Align.Center))
            .Spaced(2)
            .Aligned(Align.Center)
            .Padded(new Padding(2, 0, 2, Theme.Card.Lip))
            .On(Theme.Card, color ?? Palette.Paper)
            .With(new Button())
            .Sized(Theme.MenuButtonWidth, 80)
            .Named(word + "Button");

    /// <summary>Covers a list that has nothing in it, and says why.</summary>
    public static Node EmptyHint(string icon, string text) =>
        Column(Picture(icon, 56, Color.White.WithAlpha(0.5f)), Paragraph(text, align: Align.Center)).Aligned(Align.Center).Filling();

    /// <summary>Scrolls a column or a grid. Give it a height, a greatest height, or make it flexible.</summary>
    public static Node Scroll(Node content, float maxHeight = 0) => new Node("Scroll")
        .With(new Node("Viewport").With(content.Along(Anchor.Top)))
        .With(new Node("Thumb")
            .On(Theme.Pill, Palette.Ink.WithAlpha(0.35f))
            .Sized(Theme.Tight, 0)
            .Pinned(Anchor.TopRight, x: Theme.Gap + 2)
            .As(out var thumb))
        .With(new ScrollView { Content = content, Thumb = thumb, MaxHeight = maxHeight });

    /// <summary>Binds the widget's button. The handler may name something that the recipe makes later.</summary>
    public static Node OnClick(this Node button, Action handler)
    {
        button.Get<Button>().OnClick(handler);
        return button;
    }
}
