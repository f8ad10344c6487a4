using BillableHours.Engine.Physics;

namespace BillableHours.Engine.Input;

/// <summary>
/// Pans and zooms the orthographic camera on its node over the ground. Disabled, it ignores drags and the wheel but still
/// reports taps.
/// </summary>
public sealed class TouchCamera : Component, IGestureTarget, IUpdatable
{
    private const float Distance = 70;
    private const float ZoomPerNotch = 1.12f;
    private const float Friction = 7;
    private const float ZoomRate = 14;

    private readonly Momentum momentum = new(Friction);
    private float pendingNotches;
    private Vector2 zoomPoint;

    /// <summary>Where the middle of the view may go.</summary>
    public required Bounds Limits { get; init; }

    public required float ClosestZoom { get; init; }

    public required float FarthestZoom { get; set; }

    public Signal<RayHit> Picked { get; } = new();

    /// <summary>The point on the ground in the middle of the view.</summary>
    public Vector3 Target
    {
        get;
        set
        {
            field = Vector3.Clamp(value, Limits.Min, Limits.Max) with { Y = 0 };
            AttachedNode?.Position = field - (Node.Forward * Distance);
        }
    }

    public float Zoom
    {
        get => Camera.OrthographicSize;
        set => Camera.OrthographicSize = Math.Clamp(value, ClosestZoom, FarthestZoom);
    }

    /// <summary>Raised when the player takes the camera in hand.</summary>
    internal Signal Grabbed { get; } = new();

    private Camera Camera => Node.Get<Camera>();

    public void OnDrag(Vector2 from, Vector2 to)
    {
        if (Grab())
        {
            var shift = GroundAt(from) - GroundAt(to);
            momentum.Drag(shift);
            Target += shift;
        }
    }

    public void OnDragEnd() => momentum.LetGo();

    public void OnWheel(Vector2 position, float notches)
    {
        if (Grab())
        {
            pendingNotches += notches;
            zoomPoint = position;
        }
    }

    public void OnPinch(Vector2 position, float factor)
    {
        if (Grab())
        {
            ZoomAbout(position, factor);
        }
    }

    public void OnTap(Vector2 position)
    {
        if (BoxCollider.Raycast(Node.Scene, Camera.RayThrough(position)) is { } hit)
        {
            Picked.Raise(hit);
        }
    }

    public void Update(float deltaTime)
    {
        Target += momentum.Advance(Stage.UnscaledDeltaTime);
        if (Math.Abs(pendingNotches) > 0.01f)
        {
            var notches = pendingNotches * (1 - MathF.Exp(-ZoomRate * Stage.UnscaledDeltaTime));
            pendingNotches -= notches;
            ZoomAbout(zoomPoint, MathF.Pow(ZoomPerNotch, notches));
        }
    }

    internal void Settle()
    {
        momentum.Stop();
        pendingNotches = 0;
    }

    // The target may have been authored before there was a node to move.
    protected override void Awake() => Target = Target;

    protected override void OnDisabled() => Settle();

    private bool Grab()
    {
        if (IsRunning)
        {
            Grabbed.Raise();
        }

        return IsRunning;
    }

    private Vector3 GroundAt(Vector2 screenPoint) => Camera.RayThrough(screenPoint).AtHeight(0);

    private void ZoomAbout(Vector2 screenPoint, float factor)
    {
        var before = GroundAt(screenPoint);
        Zoom /= factor;
        Target += before - GroundAt(screenPoint);
    }
}
