namespace BillableHours.Content.Screens.Upgrades;

/// <summary>An item in the upgrades grid, with every mark that it can wear.</summary>
internal static class ItemCell
{
    /// <summary>About what five to a row come to on the sheet.</summary>
    public const float Side = 90.4f;

    private const float MarkSize = 24;

    public static Node Build()
    {
        var cell = new Node("Item").On(Theme.Key, Theme.Well);
        return cell.With(
            Picture(sprite: null, 72).Pinned(Anchor.Center, y: 3).Named("Thumbnail"),
            Mark("UpgradeIndicator", "arrow-up", Palette.Buy, Anchor.TopRight),
            Mark("NewCanUnlock", "plus", Palette.Buy, Anchor.TopRight),
            new Node("NewLocked").On(Theme.Key, Theme.Well.WithAlpha(0.55f))
                .With(Picture("lock", MarkSize).Pinned(Anchor.TopRight, -4, -4)),
            Mark("LinkedImage", "link", Palette.Teal, Anchor.TopLeft),
            Level(),
            new Node("ActionButton").With(new Button { Face = cell }));
    }

    private static Node Mark(string name, string icon, Color color, Vector2 corner) => new Node(name)
        .On(Theme.Pill, color)
        .Sized(MarkSize, MarkSize)
        .Pinned(corner, Theme.Tight * (1 - (2 * corner.X)), -Theme.Tight)
        .With(Picture(icon, 15).Pinned(Anchor.Center));

    // An image on the label's own node is drawn behind it, and is hidden with it.
    private static Node Level() => Text("", Theme.SmallText, Palette.Paper, Align.Center)
        .On(Theme.Pill, Palette.Ink)
        .Sized(MarkSize + 2, MarkSize - 2)
        .Pinned(Anchor.BottomLeft, Theme.Tight, Theme.Tight + Theme.Key.Lip)
        .Named("LevelLabel");
}
