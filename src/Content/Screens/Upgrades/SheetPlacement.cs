using BillableHours.Game.Core.Taps;
using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Content.Screens.Upgrades;

/// <summary>Places the upgrades sheet for the window's shape, and has the camera show items in the part left free.</summary>
internal sealed class SheetPlacement : Component
{
    private const float NarrowestSideBySide = 900;

    /// <summary>What the clock and the rest of the sheet take of a wide screen's height; the items may have the remainder.</summary>
    private const float ClockAndPanelsHeight = 546;

    /// <summary>How much of a narrow screen the sheet covers, for a room with two rows of items.</summary>
    private const float UsualHeight = 576;

    /// <summary>The scale at which a desk and its surroundings fill the free part of the view.</summary>
    private const float UnitsPerMetreBeside = 84;
    private const float UnitsPerMetreAbove = 62;

    public required ScrollView Items { get; init; }

    public required UpgradesGrid Grid { get; init; }

    protected override void OnEnabled()
    {
        Stage.Screen.Resized.Subscribe(this, FollowResize);
        Arrange();
    }

    protected override void OnDisabled()
    {
        Stage.Screen.Resized.Unsubscribe(FollowResize);
        if (Singles.Find<CameraController>() is { } camera)
        {
            camera.offSetX = camera.offSetZ = 0;
        }
    }

    private static void AimCamera(Vector2 freeCentreShift, float unitsPerMetre)
    {
        var camera = CameraController.Instance;
        var forward = camera.Node.Forward;
        var away = Vector3.Normalize(forward with { Y = 0 });
        var metres = freeCentreShift / unitsPerMetre;
        var offset = (Vector3.Cross(away, Vector3.UnitY) * -metres.X) + (away * metres.Y / forward.Y);
        (camera.offSetX, camera.offSetZ) = (offset.X, offset.Z);
        camera.cameraDesiredSize = Stage.Screen.Size.Y / 2 / unitsPerMetre;
    }

    private void FollowResize()
    {
        Arrange();
        if (Grid.GetsSelectedIndex() >= 0)
        {
            Grid.UpdateBlinkingObject();
        }
    }

    private void Arrange()
    {
        var screen = Stage.Screen.Size;
        if (screen.X >= NarrowestSideBySide)
        {
            Node.Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
            Items.MaxHeight = screen.Y - ClockAndPanelsHeight;
            AimCamera(new Vector2(-Theme.PopUpWidth - Theme.Margin, -Theme.CounterBarHeight) / 2, UnitsPerMetreBeside);
        }
        else
        {
            // Part of a third row shows that the list goes on.
            Node.Pinned(Anchor.Bottom, y: Theme.Gap);
            Items.MaxHeight = 2.25f * (ItemCell.Side + Theme.Gap);
            AimCamera(new Vector2(0, UsualHeight - (2 * Theme.CounterBarHeight)) / 2, UnitsPerMetreAbove);
        }
    }
}
