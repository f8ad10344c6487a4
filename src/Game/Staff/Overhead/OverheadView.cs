namespace BillableHours.Game.Staff.Overhead;

/// <summary>A widget on the screen that stays over a figure's head while it shows something.</summary>
public abstract class OverheadView : Component, ILateUpdatable
{
    private const float HeadHeight = 2.3f;

    /// <summary>The camera's orthographic size at which a view has the size it was authored at.</summary>
    private const float TrueSizeZoom = 4;

    private Camera? mainCam;

    /// <summary>Where the figure stands. The figure keeps it up to date.</summary>
    public Vector3 parentPosition { get; set; }

    protected abstract bool _visible { get; }

    public abstract void Hide();

    public void LateUpdate(float deltaTime)
    {
        if (_visible && (mainCam ??= Node.Scene?.Camera) is { } camera)
        {
            var scale = TrueSizeZoom / camera.OrthographicSize;
            Node.Position = new Vector3(camera.WorldToScreen(parentPosition + (Vector3.UnitY * HeadHeight)), 0);
            Node.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>Leaves nothing of this figure's for the next one to inherit.</summary>
    public virtual void ReturnToPool()
    {
        Node.CancelTweens();
        Hide();
        Node.Active = false;
    }
}
