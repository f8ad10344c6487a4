/*
 * Gives layouts their children to place, and asks for a new layout when a property is set through
 * Change.
 */
namespace BillableHours.Engine.Ui;

/// <summary>Places the active children of its widget. It runs only after something has changed.</summary>
public abstract class Layout : Component, IMeasurable
{
    /// <summary>
    /// Reused, so each CollectItems call empties the list that the last one returned.
    /// </summary>
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange();

    protected List<UiRect> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Rect: { IgnoresLayout: false } rect })
            {
                items.Add(rect);
            }
        }

        return items;
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        // Before the component is attached, there is no node to invalidate.
        AttachedNode?.Rect.InvalidateLayout();
    }
}
