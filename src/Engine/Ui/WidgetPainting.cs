/*
 * Draws a tree of nodes depth first, each node before its children, so that children lie over
 * their parent and later siblings over earlier ones. Tint, lift and clip are passed down by value:
 * what a node changes reaches its descendants but not its siblings.
 */
namespace BillableHours.Engine.Ui;

/// <summary>Walks the visible widgets for a painter.</summary>
internal static class WidgetPainting
{
    private static readonly Color HoverTint = new(1.07f, 1.07f, 1.07f);
    private static readonly Color PressTint = new(0.9f, 0.9f, 0.9f);

    public static void Paint(Node root, IPainter painter) => Paint(root, painter, Color.White, lift: 0, clip: null);

    private static void Paint(Node node, IPainter painter, Color tint, float lift, Frame? clip)
    {
        if (!node.Active)
        {
            return;
        }

        // Alpha multiplies on the way down: a group at 0.5 inside another at 0.5 paints at 0.25.
        tint = tint.WithAlpha(tint.A * (node.Find<CanvasGroup>()?.Alpha ?? 1));
        if (tint.A <= 0 || node.LocalScale.X == 0)
        {
            return;
        }

        var rect = node.Rect;
        (tint, lift) = rect.Look switch
        {
            PointerLook.Hovered => (tint * HoverTint, lift + 1),
            PointerLook.Pressed => (tint * PressTint, lift - 2),
            _ => (tint, lift),
        };

        var matrix = node.WorldMatrix;
        // Only this copy of the matrix is raised, so the area that takes the pointer stays put.
        matrix.M42 += lift;
        if (node.Find<Image>() is { Enabled: true, Color.A: > 0 } image)
        {
            painter.Draw(image, new Brush(matrix, tint, clip));
        }

        if (node.Find<Label>() is { Enabled: true, Text.Length: > 0 } label)
        {
            painter.Draw(label, new Brush(matrix, tint, clip));
        }

        // Set after the node's own image and label are drawn, so a clipping node cuts its children
        // and not itself.
        if (rect.Clips)
        {
            clip = clip?.Intersect(rect.ScreenFrame) ?? rect.ScreenFrame;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], painter, tint, lift, clip);
        }
    }
}
