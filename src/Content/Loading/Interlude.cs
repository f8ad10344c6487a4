namespace BillableHours.Content.Loading;

/// <summary>The layout of the screens between offices: a title above a little scene, and a card and a bar below it.</summary>
internal static class Interlude
{
    private const float Width = 480;

    public static Node Build(int office, Node title, params IEnumerable<Node> footer) => new Node("Interlude").With(
        Vignette.Build(office),
        new Node("Canvas").With(new Canvas()).With(
            title.Sized(Width).Pinned(Anchor.Top, y: -44),
            Column(footer).Spaced(Theme.Margin).Sized(Width).Pinned(Anchor.Bottom, y: 36)));

    public static Node ProgressBar()
    {
        var bar = Kit.ProgressBar(Palette.Gold, 20);
        bar.Get<Slider>().Value = 0;
        bar.Get<Image>().Color = Palette.Trim;
        return bar;
    }
}
