using BillableHours.Game.Core.Taps;

namespace BillableHours.Content.Screens.Main;

/// <summary>
/// Puts the save notice under an office's counters, and elsewhere under the title of the screen between offices, whose
/// name it would otherwise hide. It looks again every frame, as a notice may still be up when the scene changes.
/// </summary>
internal sealed class ToastPlacement : Component, IUpdatable
{
    private const float BelowTitle = 160;

    public void Update(float deltaTime) => Place();

    protected override void OnEnabled() => Place();

    private void Place() =>
        Node.Rect.AnchoredPosition = new Vector2(0, Singles.Find<CameraController>() is null ? -BelowTitle : -MainScreen.BelowCounters);
}
