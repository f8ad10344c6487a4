/*
 * Searches canvases and their widget trees from last to first, children before parents, so
 * whatever comes later in a list wins; PointerRouter takes null as a pointer over the world.
 */
namespace BillableHours.Engine.Input;

/// <summary>Finds the topmost widget that stops the pointer.</summary>
internal static class WidgetPicker
{
    public static Node? At(Stage stage, Vector2 point)
    {
        var canvases = stage.Running<Canvas>();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && Within(canvases[i].Node, point) is { } widget)
            {
                return widget;
            }
        }

        return null;
    }

    private static Node? Within(Node node, Vector2 point)
    {
        // Each test drops the whole subtree. Without clipping, children are searched even where
        // they stick out of this node's rectangle.
        if (!node.Active || node.Find<CanvasGroup>() is { BlocksPointer: false } || (node.Rect.Clips && !node.Rect.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Within(node.Children[i], point) is { } widget)
            {
                return widget;
            }
        }

        // An image alone is enough, so a plain panel shields what lies behind it.
        var stopsPointer = node.Find<Image>() is { BlocksPointer: true, Enabled: true }
            || node.Find<PointerTarget>() is { Enabled: true }
            || node.Find<IGestureTarget>() is not null;
        return stopsPointer && node.Rect.Contains(point) ? node : null;
    }
}
