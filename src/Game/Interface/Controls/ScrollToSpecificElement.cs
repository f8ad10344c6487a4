/*
 * Moves the content of a scroll view, to its top directly and to its bottom or a chosen node by a
 * short eased tween.
 */
namespace BillableHours.Game.Interface.Controls;

/// <summary>Brings a scrolling list to its top, its bottom or one of its elements.</summary>
public sealed class ScrollToSpecificElement : Component
{
    public required ScrollView scrollRect { get; init; }

    public Node contentPanel => scrollRect.Content;

    public void SnapToTop()
    {
        scrollRect.ScrollToTop();
        Stage.UpdateLayout();
    }

    public void SnapToBottom(float minusHeight)
    {
        Glide(new Vector2(0, contentPanel.Rect.Size.Y - minusHeight), 0.2f);
        Stage.UpdateLayout();
    }

    public void SnapTo(Node target)
    {
        // Layout is settled first, because the positions read next depend on it.
        Stage.UpdateLayout();
        // With the content at height 0 and the target at -300, both in the scroll view's space,
        // the content glides to 300.
        Glide((scrollRect.Node.ToLocal(contentPanel.Position) - scrollRect.Node.ToLocal(target.Position)).AsVector2(), 0.36f);
    }

    private void Glide(Vector2 position, float seconds) => contentPanel.MoveLocalTo(new Vector3(position, 0), seconds).Eased(Ease.OutCirc);
}
