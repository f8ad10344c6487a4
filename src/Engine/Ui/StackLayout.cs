/*
 * Measures and places the items of a stack along one axis, which IsRow picks. MeasureWidth and
 * MeasureHeight tell what size the stack would like, and Arrange then works with the size that the
 * node really got. Divide settles the lengths first: it takes the gaps and the fixed items off the
 * room and hands the rest to the flexible ones as a share. LengthOf turns that share back into a
 * length.
 */
namespace BillableHours.Engine.Ui;

/// <summary>A column or a row. Items take the size they ask for; flexible ones share the rest.</summary>
public sealed class StackLayout : Layout
{
    public bool IsRow { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the items gather when none is flexible.</summary>
    public Align Along { get; set => Change(ref field, value); }

    /// <summary>Where an item stands across the stack. With none, items that have no set size stretch and the rest are centred.</summary>
    public Align? Across { get; set => Change(ref field, value); }

    public override float MeasureWidth()
    {
        var items = CollectItems();
        var width = 0f;
        foreach (var item in items)
        {
            width = IsRow ? width + item.MeasureWidth() : Math.Max(width, item.MeasureWidth());
        }

        return width + (IsRow ? Gaps(items) : 0) + Padding.Horizontal;
    }

    public override float MeasureHeight(float width)
    {
        var items = CollectItems();
        var inner = new Vector2(width - Padding.Horizontal, 0);
        // Heights in a row depend on the widths that the items end up with, so the width is
        // divided first. The zero height in inner is not read here, because Divide looks only at X
        // for a row.
        var share = IsRow ? Divide(items, inner).Share : 0;
        var height = 0f;
        foreach (var item in items)
        {
            height = IsRow
                ? Math.Max(height, item.MeasureHeight(LengthOf(item, inner, share)))
                : height + item.MeasureHeight(WidthInColumn(item, inner.X));
        }

        return height + (IsRow ? 0 : Gaps(items)) + Padding.Vertical;
    }

    internal override void Arrange()
    {
        var items = CollectItems();
        var inner = Node.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var (share, spare) = Divide(items, inner);
        var across = Across ?? Align.Center;
        var cursor = Along.Offset(spare);
        foreach (var item in items)
        {
            var length = LengthOf(item, inner, share);
            var size = IsRow
                ? new Vector2(length, HeightInRow(item, length, inner.Y))
                : new Vector2(WidthInColumn(item, inner.X), length);
            var offset = IsRow
                ? new Vector2(cursor, across.Offset(inner.Y - size.Y))
                : new Vector2(across.Offset(inner.X - size.X), cursor);
            item.Place(new Vector2(Padding.Left, Padding.Top) + offset, size);
            cursor += length + Spacing;
        }
    }

    /// <summary>
    /// An empty stack has no gaps; without the floor at 0 it would count as minus one Spacing.
    /// </summary>
    private float Gaps(List<UiRect> items) => Spacing * Math.Max(items.Count - 1, 0);

    private float WidthInColumn(UiRect item, float room) =>
        item.PreferredWidth ?? (Across is null ? room : Math.Min(item.MeasureWidth(), room));

    private float HeightInRow(UiRect item, float width, float room) =>
        item.PreferredHeight ?? (Across is null ? room : item.MeasureHeight(width));

    private float LengthOf(UiRect item, Vector2 inner, float share) =>
        item.Flex > 0 ? item.Flex * share : IsRow ? item.MeasureWidth() : item.MeasureHeight(WidthInColumn(item, inner.X));

    /// <summary>
    /// In a row with 300 to fill, Spacing 10, one item that measures 100 and two with Flex 1 and 2,
    /// the gaps leave 280 and the fixed item 180. Share is then 60, and the flexible items get 60
    /// and 120.
    /// </summary>
    private (float Share, float Spare) Divide(List<UiRect> items, Vector2 inner)
    {
        var (spare, flex) = ((IsRow ? inner.X : inner.Y) - Gaps(items), 0f);
        foreach (var item in items)
        {
            spare -= LengthOf(item, inner, share: 0);
            flex += item.Flex;
        }

        // Flexible items use up the room, so nothing is left for Along to shift. Too little room
        // gives them length 0, not a negative one.
        return flex > 0 ? (Math.Max(spare, 0) / flex, 0) : (0, spare);
    }
}
