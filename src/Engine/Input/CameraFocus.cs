namespace BillableHours.Engine.Input;

/// <summary>Glides the touch camera on its node to a target, until the player takes it back.</summary>
public sealed class CameraFocus : Component
{
    // Short enough that a pointer placed half a second later finds the view at rest.
    private const float Seconds = 0.45f;

    private Tween? glide;

    public void FocusOn(Vector3 position, float zoom)
    {
        var camera = Node.Get<TouchCamera>();
        var (fromTarget, fromZoom) = (camera.Target, camera.Zoom);
        var target = new Ray(position, Node.Forward).AtHeight(0);
        Release();
        camera.Settle();
        glide = Node.TweenValue(0, 1, Seconds, t =>
        {
            camera.Target = Vector3.Lerp(fromTarget, target, t);
            camera.Zoom = float.Lerp(fromZoom, zoom, t);
        }).Eased(Ease.OutCubic);
    }

    protected override void Awake() => Node.Get<TouchCamera>().Grabbed.Subscribe(this, Release);

    private void Release() => glide?.Cancel();
}
