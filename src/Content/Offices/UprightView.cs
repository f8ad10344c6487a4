using BillableHours.Engine.Input;

namespace BillableHours.Content.Offices;

/// <summary>The first view in an upright window, where the usual one would show little more than one room.</summary>
internal sealed class UprightView(Vector3 target) : Component
{
    private const float MetresAcross = 12.5f;

    protected override void Start()
    {
        var (camera, screen) = (Node.Get<TouchCamera>(), Stage.Screen.Size);
        if (screen.Y > screen.X)
        {
            (camera.Target, camera.Zoom) = (target, Math.Max(camera.Zoom, MetresAcross / 2 * screen.Y / screen.X));
        }
    }
}
