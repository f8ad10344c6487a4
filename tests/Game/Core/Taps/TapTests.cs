/*
 * Checks what a tap on a work place announces and where the camera goes for an item. Both tests
 * drive the one small office in the field, which holds the open technical room "Power" and an
 * "Annex" for sale that takes 600 seconds to build. xUnit makes a new instance for each test, so
 * neither sees the other's taps, and Dispose closes the office afterwards.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.Taps;

public sealed class TapTests : IDisposable
{
    private readonly GameDriver game = Open(root => root.With(Place("Annex", buildSeconds: 600)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_means_what_the_work_place_is_ready_for()
    {
        // The handlers below belong to this first annex. Once the scene is built anew they must be
        // silent, so the last tap adds only "later Annex" and no second "upgrade".
        var (annex, power, heard) = (game.WorkPlace("Annex"), game.WorkPlace("Power"), new List<string>());
        ClickableSector.onClickableSector.Subscribe(annex, sector => heard.Add("upgrade " + sector.Node.Name));
        ClickableSector.onBuyClickableSector.Subscribe(annex, sector => heard.Add("buy " + sector.Node.Name));

        game.TapWorkPlace(annex);
        // Starts the build, after which a tap on the annex adds nothing to the list.
        annex.TryToOpen();
        game.TapWorkPlace(annex);
        game.TapWorkPlace(power);
        CameraController.Instance.mobileCamera.Enabled = false;
        game.TapWorkPlace(power);
        CameraController.Instance.mobileCamera.Enabled = true;
        // Moves the node off the clickable layer, so this tap must go unheard, like the one made
        // while the camera was disabled.
        power.Node.Layer++;
        game.TapWorkPlace(power);
        game.ComeBackAfter(100);
        ClickableSector.onClickableSector.Subscribe(DigitalClock.Instance, sector => heard.Add("later " + sector.Node.Name));
        // 100 and 550 seconds together pass the 600 of the build, so the annex is open when it is
        // tapped.
        game.PauseFor(550);
        game.TapWorkPlace(game.WorkPlace("Annex"));

        Assert.Equal(["buy Annex", "upgrade Power", "later Annex"], heard);
    }

    [Fact]
    public void The_camera_goes_close_beside_an_item_and_returns_to_the_zoom_it_had_without_turning()
    {
        var (camera, power) = (CameraController.Instance, game.WorkPlace("Power"));
        var heading = camera.Node.Rotation;
        game.TapWorkPlace(power);

        camera.FocusOnItem(power.Node);
        game.Run(1);
        // Power stands at (-5, 0, 0), so the close view aims 2.8 to each side of it, at zoom 6.
        AssertView(new Vector3(-2.2f, 0, -2.8f), 6);

        camera.OnClosedRoom(power.Node);
        game.Run(1);
        AssertView(power.Node.Position, 9);
        Assert.Equal(heading, camera.Node.Rotation);

        // The distance is rounded to two decimals, so a tiny remainder of the movement still
        // counts as arrived; the zoom must match exactly.
        void AssertView(Vector3 target, float zoom) =>
            Assert.Equal((0, zoom), (MathF.Round(Vector3.Distance(target, camera.mobileCamera.Target), 2), camera.mobileCamera.Zoom));
    }
}
