namespace BillableHours.Engine.Ui;

/// <summary>A widget's rectangle: the span between two anchors in its parent, plus <see cref="SizeDelta"/>.</summary>
public sealed class UiRect
{
    private readonly Node node;
    private bool needsLayout = true;

    internal UiRect(Node node) => this.node = node;

    /// <summary>Anchors and pivot are fractions: (0, 0) is bottom left and (1, 1) top right.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); }

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => node.LocalPosition.AsVector2();
        set => node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size asked of a layout, in place of what the content measures.</summary>
    public float? PreferredWidth { get; set => Reshape(ref field, value); }

    public float? PreferredHeight { get; set => Reshape(ref field, value); }

    /// <summary>Above 0, the widget takes this share of what its neighbours leave of a stack.</summary>
    public float Flex { get; set => Reshape(ref field, value); }

    /// <summary>Keeps its own anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    /// <summary>Outside a layout, takes the size that its content measures.</summary>
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    /// <summary>What lies outside is neither drawn nor touched.</summary>
    public bool Clips { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + (ParentFrame.Size * (AnchorMax - AnchorMin));

    public Frame LocalFrame => Frame.Around(Pivot, Size);

    /// <summary>The upright rectangle round the widget as it stands on the screen.</summary>
    public Frame ScreenFrame
    {
        get
        {
            var local = LocalFrame;
            var bounds = new Bounds(new Vector3(local.Min, 0), new Vector3(local.Max, 0)).Transformed(node.WorldMatrix);
            return new Frame(bounds.Min.AsVector2(), bounds.Max.AsVector2());
        }
    }

    internal bool IsCanvas { get; set => Reshape(ref field, value); }

    internal PointerLook Look { get; set; }

    internal Vector2 AnchorPoint => ParentFrame.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Frame ParentFrame => IsCanvas || node.Parent is null ? default : node.Parent.Rect.LocalFrame;

    public bool Contains(Vector2 screenPoint) => ScreenFrame is { Size: { X: > 0, Y: > 0 } } frame && frame.Contains(screenPoint);

    /// <summary>The size after laying out everything above and below, also while the widget is hidden.</summary>
    public Vector2 SettledSize()
    {
        ArrangeFromTop();
        UpdateLayout();
        return Size;
    }

    internal float MeasureWidth() => PreferredWidth ?? node.Find<IMeasurable>()?.MeasureWidth() ?? 0;

    internal float MeasureHeight(float width) => PreferredHeight ?? node.Find<IMeasurable>()?.MeasureHeight(width) ?? 0;

    /// <summary>Puts the widget at a distance from its parent's top left corner, y down.</summary>
    internal void Place(Vector2 topLeft, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        SizeDelta = size;
        AnchoredPosition = new Vector2(topLeft.X + (size.X * Pivot.X), -topLeft.Y - (size.Y * (1 - Pivot.Y)));
    }

    internal void InvalidateLayout()
    {
        for (var rect = this; rect is not null; rect = rect.node.Parent?.ExistingRect)
        {
            rect.needsLayout = true;
        }
    }

    internal void InvalidateSize()
    {
        needsLayout = true;
        node.InvalidateTransform();
        for (var i = 0; i < node.Children.Count; i++)
        {
            node.Children[i].ExistingRect?.InvalidateSize();
        }
    }

    internal void UpdateLayout()
    {
        if (!needsLayout)
        {
            return;
        }

        Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                node.Children[i].Rect.UpdateLayout();
            }
        }

        needsLayout = false;
    }

    private void ArrangeFromTop()
    {
        if (!IsCanvas)
        {
            node.Parent?.Rect.ArrangeFromTop();
        }

        Arrange();
    }

    private void Arrange()
    {
        if (FitsWidth)
        {
            SizeDelta = SizeDelta with { X = MeasureWidth() };
        }

        if (FitsHeight)
        {
            SizeDelta = SizeDelta with { Y = MeasureHeight(Size.X) };
        }

        node.Find<Layout>()?.Arrange();
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvalidateSize();
            InvalidateLayout();
        }
    }
}
