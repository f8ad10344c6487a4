namespace BillableHours.Engine.Ui;

/// <summary>The root of a tree of widgets, drawn in child order. It covers the screen, or stands in the world as a sign.</summary>
public sealed class Canvas : ListedComponent<Canvas>
{
    /// <summary>Higher canvases are drawn later and touched first; of equal ones, the one that came on last.</summary>
    public int Order { get; init; }

    /// <summary>Drawn in its scene, in the node's XY plane and readable from +Z, at the node's scale. It takes no input.</summary>
    public bool InWorld { get; init; }

    /// <summary>In the world: turned to the camera, and drawn over whatever stands in front of it.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Marks things in its scene's world, and so is not drawn while another scene is seen instead.</summary>
    public bool MarksWorld { get; init; }

    public void Paint(IPainter painter)
    {
        if (!MarksWorld || Stage.MainCamera?.Node.Scene == Node.Scene)
        {
            WidgetPainting.Paint(Node, painter);
        }
    }

    protected override void Awake()
    {
        Node.Rect.IsCanvas = true;
        if (!InWorld)
        {
            Node.Rect.Pivot = Vector2.Zero;
            Stage.Screen.Resized.Subscribe(this, CoverScreen);
            CoverScreen();
        }
    }

    protected override void OnEnabled()
    {
        var canvases = Stage.State<List<Canvas>>();
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    private void CoverScreen() => Node.Rect.SizeDelta = Stage.Screen.Size;
}
