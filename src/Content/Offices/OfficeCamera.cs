using BillableHours.Content.Offices.Plans;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Taps;

namespace BillableHours.Content.Offices;

/// <summary>The view of an office: from above its front right corner.</summary>
public static class OfficeCamera
{
    private const float Yaw = 30;
    private const float Pitch = 40;

    /// <summary>How far past the walls the view may go, so that any item can be shown beside the upgrades panel.</summary>
    private const float Slack = 5;

    /// <summary>Of the building's diagonal: enough to take in all of it.</summary>
    private const float FarthestZoomPerMetre = 0.47f;

    public static Node Over(FloorPlan plan)
    {
        var node = new Node("Camera") { LocalRotation = Angles.Euler(x: Pitch, y: 180 + Yaw) }
            .With(new Camera { OrthographicSize = plan.OpeningView.Zoom, Far = 260 });
        var limits = Bounds.Around(plan.Lot.Middle.Position, new(plan.Width + (2 * Slack), 0, plan.Depth + (2 * Slack)));
        var farthest = plan.Lot.Size.Length() * FarthestZoomPerMetre;
        var touch = node.Add(new TouchCamera { Limits = limits, ClosestZoom = 3.5f, FarthestZoom = farthest });
        touch.Target = plan.OpeningView.Target.Position;
        var clicks = node.Add(new ClickManager());
        touch.Picked.Subscribe(clicks, clicks.OnPickableTransformSelected);
        var firstOfficeAndDoor = Vector3.Lerp(plan.Plots[0].Lot.Middle.Position, plan.Entrance.Position, 0.36f);
        return node.With(new UprightView(firstOfficeAndDoor)).With(new CameraFocus()).With(new CameraController());
    }
}
