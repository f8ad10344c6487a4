namespace BillableHours.Content.Widgets;

/// <summary>Chainable steps that size, place and dress a widget.</summary>
public static class Placing
{
    /// <summary>A fixed width, height or both, for a stack or for <see cref="Pinned"/>.</summary>
    public static Node Sized(this Node widget, float? width = null, float? height = null)
    {
        widget.Rect.PreferredWidth = width ?? widget.Rect.PreferredWidth;
        widget.Rect.PreferredHeight = height ?? widget.Rect.PreferredHeight;
        return widget;
    }

    /// <summary>Takes a share of the room that its neighbours leave in a row or column.</summary>
    public static Node Flexible(this Node widget, float share = 1)
    {
        widget.Rect.Flex = share;
        return widget;
    }

    /// <summary>Pins the same point of the widget to a point of its parent, y up. Its size is the set one, else its content's.</summary>
    public static Node Pinned(this Node widget, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = widget.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(rect.PreferredWidth ?? 0, rect.PreferredHeight ?? 0);
        (rect.FitsWidth, rect.FitsHeight) = (rect.PreferredWidth is null, rect.PreferredHeight is null);
        rect.IgnoresLayout = true;
        return widget;
    }

    /// <summary>Runs the width of its parent along the top or the bottom, as high as its set height or its content.</summary>
    public static Node Along(this Node widget, Vector2 edge, float y = 0, float sideMargin = 0)
    {
        var rect = widget.Pinned(edge, 0, y).Rect;
        (rect.AnchorMin, rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        rect.FitsWidth = false;
        rect.SizeDelta = rect.SizeDelta with { X = -2 * sideMargin };
        return widget;
    }

    /// <summary>Covers its parent but for a margin, whatever layout the parent has.</summary>
    public static Node Filling(this Node widget, Padding margin = default)
    {
        var rect = widget.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        rect.SizeDelta = -new Vector2(margin.Horizontal, margin.Vertical);
        rect.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (false, false, true);
        return widget;
    }

    public static Node Padded(this Node stack, Padding padding)
    {
        stack.Get<Layout>().Padding = padding;
        return stack;
    }

    public static Node Spaced(this Node stack, float spacing)
    {
        stack.Get<StackLayout>().Spacing = spacing;
        return stack;
    }

    public static Node Aligned(this Node stack, Align along = Align.Start, Align? across = null)
    {
        var layout = stack.Get<StackLayout>();
        (layout.Along, layout.Across) = (along, across);
        return stack;
    }

    /// <summary>Puts a panel behind the widget's children.</summary>
    public static Node On(this Node widget, Sprite? panel, Color color) => widget.With(new Image { Sprite = panel, Color = color });

    /// <summary>Lets the pointer through the widget and all below it.</summary>
    public static Node Untouchable(this Node widget)
    {
        widget.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return widget;
    }
}
