using BillableHours.Engine.Input;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Game.Core.Taps;

/// <summary>Moves the office's touch camera for the pop-ups and the tutorial. It never turns it.</summary>
public sealed class CameraController : Component
{
    private float oldCameraSize;

    public static CameraController Instance => Singles.Require<CameraController>();

    /// <summary>The zoom at which an item is shown.</summary>
    public float cameraDesiredSize { get; set; } = 6;

    /// <summary>With <see cref="offSetZ"/>, how far beside an item the view rests, to keep it clear of the panel.</summary>
    public float offSetX { get; set; } = 2.8f;

    public float offSetZ { get; set; } = -2.8f;

    /// <summary>While it is switched off, the view stands still and taps on work places are ignored.</summary>
    public TouchCamera mobileCamera => Node.Get<TouchCamera>();

    /// <summary>The work place last tapped.</summary>
    public Node? oldTransform { get; private set; }

    private Camera cam => Node.Get<Camera>();

    private CameraFocus focusCamera => Node.Get<CameraFocus>();

    private Vector3 Offset => new(offSetX, 0, offSetZ);

    public void FocusOnItem(Node item) => focusCamera.FocusOn(item.Position + Offset, cameraDesiredSize);

    public void FocusExactlyOnItem(Node item) => focusCamera.FocusOn(item.Position, cameraDesiredSize);

    public void FocusOnSector(Node sector) => focusCamera.FocusOn(sector.Position, cam.OrthographicSize);

    public void OnPowerUnit(Node unit) => focusCamera.FocusOn(unit.Position + Offset, cam.OrthographicSize);

    /// <summary>Returns to the zoom that the view had when a work place was tapped.</summary>
    public void OnClosedRoom(Node sector) => focusCamera.FocusOn(sector.Position, oldCameraSize);

    public void OnClickedRoom(ClickableSector sector) => (oldCameraSize, oldTransform) = (cam.OrthographicSize, sector.Node);

    protected override void Awake()
    {
        Singles.Register(this);
        ClickableSector.onClickableSector.Subscribe(this, OnClickedRoom);
    }
}
