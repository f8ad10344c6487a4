using BillableHours.Engine.Input;

namespace BillableHours.Engine.Ui;

/// <summary>Scrolls content that hangs from the top of its widget, by drag or wheel.</summary>
public sealed class ScrollView : Component, IGestureTarget, ILateUpdatable, IMeasurable
{
    private const float NotchLength = 80;
    private const float Friction = 10;
    private const float ShortestThumb = 28;

    private readonly Momentum momentum = new(Friction);

    public required Node Content { get; init; }

    /// <summary>A marker hanging from the top edge that shows how far the list goes on.</summary>
    public Node? Thumb { get; init; }

    /// <summary>In a stack the view is as high as its content, up to this.</summary>
    public float MaxHeight
    {
        get;
        set
        {
            field = value;
            AttachedNode?.Rect.InvalidateLayout();
        }
    }

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.Rect.AnchoredPosition.Y;
        set => Content.Rect.AnchoredPosition = Content.Rect.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(Content.Rect.Size.Y - Node.Rect.Size.Y, 0);

    public float MeasureWidth() => 0;

    public float MeasureHeight(float width) => Math.Min(Content.Rect.MeasureHeight(width), MaxHeight);

    public void ScrollToTop()
    {
        momentum.Stop();
        Offset = 0;
    }

    public void OnDrag(Vector2 from, Vector2 to)
    {
        momentum.Drag(Vector3.UnitY * (to.Y - from.Y));
        Offset += to.Y - from.Y;
    }

    public void OnDragEnd() => momentum.LetGo();

    public void OnWheel(Vector2 position, float notches) => momentum.Push(-Vector3.UnitY * notches * NotchLength);

    public void LateUpdate(float deltaTime)
    {
        Offset += momentum.Advance(Stage.UnscaledDeltaTime).Y;
        PlaceThumb();
    }

    protected override void Awake() => Content.Parent?.Rect.Clips = true;

    protected override void OnDisabled() => momentum.Stop();

    private void PlaceThumb()
    {
        Thumb?.Active = Range > 1;
        if (Thumb is { Active: true })
        {
            var view = Node.Rect.Size.Y;
            var length = Math.Max(view * view / (view + Range), ShortestThumb);
            Thumb.Rect.SizeDelta = Thumb.Rect.SizeDelta with { Y = length };
            Thumb.Rect.AnchoredPosition = Thumb.Rect.AnchoredPosition with { Y = (length - view) * Offset / Range };
        }
    }
}
