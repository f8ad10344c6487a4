/*
 * Photographs the office designs at three shares of completion, then in other window shapes,
 * opening a fresh game each time so that one stage cannot affect the next. Within a stage the
 * order matters: the morning picture comes while the interface is still on, the screens then go
 * off for good, and the jump to night comes after all the daytime views.
 */
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Taps;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Each office new, half built and complete, through the day, and its rooms from close by.</summary>
public sealed class OfficePictures : IPictureSet
{
    private const float SecondsUntilBusy = 85;
    private const float RoomZoom = 4.6f;

    public void Take(Shots shots)
    {
        foreach (var office in OfficeDesign.All)
        {
            Take(shots, office, "new", 0);
            Take(shots, office, "half-built", 0.5f);
            Take(shots, office, "complete", 1);
            TakeOtherShapes(shots, office);
        }
    }

    private static void Take(Shots shots, OfficeDesign office, string stage, float share)
    {
        var name = $"{office.Key}-{stage}";
        using var game = share > 0 ? OfficeDriving.Open(office.Index).Grown(share) : OfficeDriving.Open(office.Index);
        game.Run(8);
        shots.Take(name + "-morning", game);
        // Building work is started in the half-built office alone, so the new and complete ones
        // stay free of scaffolding.
        if (share is > 0 and < 1)
        {
            StartBuilding(game);
        }

        // The other pictures are of the building alone.
        foreach (var screen in game.Stage.Scenes.FindAll<Canvas>().Where(canvas => !canvas.InWorld))
        {
            // Canvases that stand in the world were filtered out above and stay on, as they belong
            // to the building.
            screen.Enabled = false;
        }

        var camera = CameraController.Instance.mobileCamera;
        game.Run(share > 0 ? SecondsUntilBusy : 30);
        (camera.Target, camera.Zoom) = (office.Plan.Lot.Middle.Position, camera.FarthestZoom);
        shots.Take(name + "-farthest", game);
        // A deeper plot is seen from farther off: a depth of 20 gives 6 + 6.4 = 12.4.
        camera.Zoom = 6 + (office.Plan.Depth * 0.32f);
        shots.Take(name + "-day", game);
        // Remembered because the room pictures move the camera; restoring it gives the night
        // picture the same view as the day picture.
        var whole = (camera.Target, camera.Zoom);
        foreach (var plot in share == 1 ? office.Plan.Plots : [])
        {
            (camera.Target, camera.Zoom) = (plot.Lot.Middle.Position, RoomZoom);
            shots.Take($"{name}-room-{plot.Key}", game);
        }

        (camera.Target, camera.Zoom) = whole;
        DigitalClock.Instance.JumpTo(20, 0);
        game.Run(3);
        shots.Take(name + "-night", game);
    }

    /// <summary>The first view on a phone, and the farthest from each corner in a tall and a very wide window.</summary>
    private static void TakeOtherShapes(Shots shots, OfficeDesign office)
    {
        using var game = OfficeDriving.Open(office.Index);
        game.Stage.Screen.Resize(Shots.PhoneWidth, Shots.PhoneHeight);
        // The reload comes after the resize, so that the first view is worked out for the phone's
        // shape and not for the window the game opened in.
        game.Reload().Run(8);
        shots.Take($"{office.Key}-new-phone", game, Shots.PhoneWidth, Shots.PhoneHeight);
        var camera = CameraController.Instance.mobileCamera;
        var (min, max) = (camera.Limits.Min, camera.Limits.Max);
        // Goes round the limits from the minimum: index 1 has the largest X beside the minimum's
        // other coordinate, 2 is the maximum, and 3 is opposite 1.
        foreach (var (index, corner) in new[] { min, min with { X = max.X }, max, max with { X = min.X } }.Index())
        {
            (camera.Target, camera.Zoom) = (corner, camera.FarthestZoom);
            shots.Take($"{office.Key}-limit-{index}-tall", game, Shots.PhoneWidth, Shots.PhoneHeight);
            shots.Take($"{office.Key}-limit-{index}-wide", game, 1920, 540);
        }
    }

    /// <summary>Starts on the room that takes longest, so that its scaffolding is still up for the pictures.</summary>
    private static void StartBuilding(GameDriver game)
    {
        // The price is added beforehand so that the work does not eat into the cash on show: with
        // 500 in hand and a price of 200, 700 is set and paying leaves 500. If no closed room is
        // on show, MaxBy gives null, the cash stays as it was and nothing is opened.
        var cash = game.Cash();
        var site = LevelCoordinator.Instance.sectors.Where(sector => !sector.IsOpened && sector.Node.ActiveInHierarchy)
            .MaxBy(sector => sector.durationInSeconds);
        game.SetCash(cash + (site?.upgradableInfo.price[0].value ?? 0));
        site?.TryToOpen();
    }
}
