using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;

namespace BillableHours.Game.Interface.Tutorial;

// What the player sees of an entry: its text and the pointer.
public sealed partial class TutorialManager
{
    private const float PointerDelay = 0.5f;
    private const float PulseScale = 1.2f;

    // The hand leans, so that below its fingertip it passes the left of what the target says rather than its middle.
    private const float Lean = -35;

    public required Node tutorialTextGO { get; init; }

    public required Node tutorialPanel { get; init; }

    public required Node pointer { get; init; }

    /// <summary>Covers the screen and reports touches. It lifts only when the block is on and the pointer shows the way.</summary>
    public required Node Curtain { get; init; }

    /// <summary>Shown with an entry that any touch closes.</summary>
    public required Node TouchHint { get; init; }

    public required UiRect positionUp { get; init; }

    public required UiRect positionCenter { get; init; }

    public required UiRect positionDown { get; init; }

    public void ShowTutorial(string text)
    {
        var entry = ShownEntry;
        CameraController.Instance.mobileCamera.Enabled = false;
        PlacePanel(entry?.position switch
        {
            GameData.TutorialPosition.Top => positionUp,
            GameData.TutorialPosition.Bottom => positionDown,
            _ => positionCenter,
        });
        tutorialPanel.LocalScale = pointer.LocalScale = Vector3.One;
        tutorialTextGO.Get<Label>().Text = text;
        tutorialTextGO.Get<TextReveal>().Enabled = true;
        TouchHint.Active = entry?.stateChange is GameData.TutorialStage.ScreenTouch or GameData.TutorialStage.None;

        // Neither a second click nor a held button may answer this entry as well as the last.
        Curtain.Active = TouchHint.Active || entry?.FindActionButton is not null;
        Stage.Input.Cancel();
        if (entry is { stateChange: not GameData.TutorialStage.None, actionButton: { } target })
        {
            if (entry.isActionButton3d)
            {
                CameraController.Instance.FocusExactlyOnItem(target);
            }

            WhileStillShown(entry, PointerDelay, () => ShowPointerUpDown(MiddleOf(target, entry), entry.isActionButton3d));
        }
    }

    public void ShowPointerUpDown(Vector3 position, bool is3d)
    {
        Curtain.Active = TouchHint.Active;
        pointer.Active = true;
        pointer.CancelTweens();
        PlacePointer(position, is3d);
        pointer.ScaleTo(PulseScale, 0.5f).PingPong();
    }

    public void HideTutorial()
    {
        CameraController.Instance.mobileCamera.Enabled = true;
        pointer.CancelTweens();
        tutorialPanel.LocalScale = pointer.LocalScale = Vector3.Zero;
        tutorialTextGO.Get<TextReveal>().Enabled = false;
        tutorialTextGO.Get<Label>().Text = "";
        pointer.Active = Curtain.Active = false;
    }

    private static Vector3 MiddleOf(Node target, TutorialStep.TutorialStepEntry entry) =>
        entry.isActionButton3d ? target.Position : new Vector3(target.Rect.ScreenFrame.Center, 0);

    // Widgets find their new places only at the end of the frame in which the window changes.
    private void FollowResize() => Node.After(PointerDelay, () =>
    {
        if (ShownEntry is { actionButton: { } target } entry)
        {
            PlacePointer(MiddleOf(target, entry), entry.isActionButton3d);
        }
    });

    private void PlacePointer(Vector3 position, bool is3d)
    {
        var fingertip = is3d && Stage.MainCamera is { } camera ? new Vector3(camera.WorldToScreen(position + Vector3.UnitY), 0) : position;

        // The hand hangs below its fingertip; near the bottom of the screen it would be out of sight, so there it points down.
        var isFromAbove = fingertip.Y - (PulseScale * pointer.Rect.Size.Y) < 0;
        pointer.LocalRotation = Angles.Euler(z: isFromAbove ? 180 + Lean : Lean);
        pointer.Position = fingertip;
    }

    private void PlacePanel(UiRect place)
    {
        var rect = tutorialPanel.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        (rect.AnchoredPosition, rect.SizeDelta) = (place.AnchoredPosition, place.SizeDelta);
    }
}
