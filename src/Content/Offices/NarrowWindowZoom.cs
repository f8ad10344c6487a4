using BillableHours.Engine.Input;

namespace BillableHours.Content.Offices;

/// <summary>Opens further out in an upright window, where the usual zoom would show little more than one room.</summary>
internal sealed class NarrowWindowZoom : Component
{
    private const float NarrowestView = 12.5f;

    protected override void Start()
    {
        var (camera, screen) = (Node.Get<TouchCamera>(), Stage.Screen.Size);
        camera.Zoom = Math.Max(camera.Zoom, NarrowestView / 2 * screen.Y / screen.X);
    }
}
