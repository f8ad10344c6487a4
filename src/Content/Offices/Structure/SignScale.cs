using BillableHours.Game.Core.Taps;

namespace BillableHours.Content.Offices.Structure;

/// <summary>A sign shrinks with its room as the camera draws back, but never outgrows the type on the screens.</summary>
public sealed class SignScale : Component, IUpdatable
{
    private const float MostMetresPerUnit = 0.026f;
    private const float MostMagnification = 1.15f;

    public void Update(float deltaTime)
    {
        var metresPerScreenUnit = 2 * CameraController.Instance.Node.Get<Camera>().OrthographicSize / Stage.Screen.Size.Y;
        Node.LocalScale = new Vector3(Math.Min(MostMetresPerUnit, MostMagnification * metresPerScreenUnit));
    }
}
