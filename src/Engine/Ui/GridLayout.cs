namespace BillableHours.Engine.Ui;

/// <summary>Equal cells, left to right and top to bottom, as many to a row as fit.</summary>
public sealed class GridLayout : Layout
{
    // A cell size worked out by division must not lose a column to rounding.
    private const float Tolerance = 0.01f;

    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The width of a cell at which so many columns just fill the grid as it is laid out now.</summary>
    public float CellWidthFor(int columns) =>
        (Node.Rect.SettledSize().X - Padding.Horizontal - ((columns - 1) * Spacing.X)) / columns;

    public override float MeasureWidth() => CellSize.X + Padding.Horizontal;

    public override float MeasureHeight(float width)
    {
        var rows = MathF.Ceiling(CollectItems().Count / (float)ColumnsIn(width));
        return Math.Max((rows * (CellSize.Y + Spacing.Y)) - Spacing.Y, 0) + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var items = CollectItems();
        var width = Node.Rect.Size.X;
        var columns = ColumnsIn(width);
        var spare = width - Padding.Horizontal + Spacing.X - (columns * (CellSize.X + Spacing.X));
        var origin = new Vector2(Padding.Left + (spare / 2), Padding.Top);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Place(origin + (new Vector2(i % columns, i / columns) * (CellSize + Spacing)), CellSize);
        }
    }

    private int ColumnsIn(float width) =>
        Math.Max((int)((width - Padding.Horizontal + Spacing.X + Tolerance) / (CellSize.X + Spacing.X)), 1);
}
