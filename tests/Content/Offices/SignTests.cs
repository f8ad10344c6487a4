/*
 * Checks the signs that hang over rooms in a running office. The first test sweeps the camera over
 * its range and compares the sign rectangles with the window's edge and with the covers on screen.
 * The second lets a sale sign's plus pulse and checks that the sign does not follow. OnScreen and
 * WorldScale turn a sign's size in the world into pixels for these comparisons.
 */
using BillableHours.Content.Offices.Structure;
using BillableHours.Content.Screens;
using BillableHours.Content.Screens.Offers;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Tests.Content.Offices;

public sealed class SignTests
{
    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(800, 600, false)]
    [InlineData(540, 960, false)]
    [InlineData(1280, 800, true)]
    public void Room_signs_stand_wholly_in_the_window_and_clear_of_the_buttons_wherever_the_camera_looks(
        int width, int height, bool withSheet)
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        game.Stage.Screen.Resize(width, height);
        var site = LevelCoordinator.Instance.sectors.First(sector => !sector.IsOpened && sector.Node.ActiveInHierarchy);
        // The cash is set to the room's first price, so that TryToOpen can start the works and
        // their timer sign joins the sweep.
        game.SetCash(site.upgradableInfo.price[0].value);
        site.TryToOpen();
        foreach (var offer in Enum.GetValues<SideOfferSlot>().SelectMany(slot => new[] { $"{slot}Offer", $"{slot}Picture" }))
        {
            // Both parts of each side offer are put at their in-view position, so that the signs
            // have to avoid them as well.
            game.Widget(offer).LocalPosition = game.Widget(offer).LocalPosition with { X = SideOfferPopUp.InViewX };
        }

        var sheet = UpgradesPopupManager.Instance.grid.widthVIew;
        if (withSheet)
        {
            game.TapWorkPlace(game.WorkPlace("office-1"));
            // The sheet needs time to open before it can count as a cover.
            game.Run(1);
            Assert.True(sheet.ActiveInHierarchy);
        }

        var camera = CameraController.Instance.mobileCamera;
        var (low, high) = (camera.Limits.Min, camera.Limits.Max);
        var signs = game.Stage.Scenes.FindAll<SignPlacement>().ToList();
        var (seen, moved, timerSeen) = (0, 0, false);
        // Five steps on each of three axes give 125 views.
        foreach (var (x, z, zoom) in from x in Steps(low.X, high.X) from z in Steps(low.Z, high.Z) from zoom in Steps(4, 9) select (x, z, zoom))
        {
            (camera.Target, camera.Zoom) = (new Vector3(x, 0, z), zoom);
            // The signs are placed during a step, so their frames are read only after the camera
            // has moved and one step has run.
            game.Step();
            var screen = game.Stage.Screen.Size;
            // A hidden sheet adds an empty frame in place of its own.
            var covers = game.Stage.Running<OfficeCover>().Select(cover => cover.Node.Rect.ScreenFrame)
                .Append(sheet.ActiveInHierarchy ? sheet.Rect.ScreenFrame : default).ToList();
            foreach (var sign in signs.Where(sign => sign.Node.Get<Canvas>().IsRunning))
            {
                var frame = OnScreen(sign);
                var where = $"{sign.Node.Children[0].FindAll<Label>().First().Text} at {frame}, looking at {camera.Target}";
                // Half a pixel of slack on the margin absorbs rounding.
                Assert.True(
                    Vector2.LessThanOrEqualAll(new Vector2(MainScreen.Edge - 0.5f), frame.Min)
                        && Vector2.LessThanOrEqualAll(frame.Max, screen - new Vector2(MainScreen.Edge - 0.5f)),
                    $"{where} leaves the window");
                Assert.False(covers.Any(cover => cover.Overlaps(frame)), $"{where} lies under a button");
                (seen, moved) = (seen + 1, moved + (sign.Shift == Vector2.Zero ? 0 : 1));
                timerSeen |= sign.Node.Parent?.Name == "Works";
            }
        }

        // Without this the sweep could pass with no sign on screen, with none that had to shift,
        // or without the timer.
        Assert.True(seen > 20 && moved > 0 && timerSeen, $"{seen} signs seen, {moved} of them moved; timer seen: {timerSeen}");
    }

    [Fact]
    public void A_sale_sign_stands_still_and_keeps_its_size_while_its_plus_pulses()
    {
        using var game = OfficeDriving.Open();
        var closed = game.Stage.Scenes.FindAll<ClosedObject>().First(closed => closed.Node.ActiveInHierarchy);
        // The sign lies beneath the pulsing node and would inherit its scale, so it has to counter
        // the pulse to stay still.
        var sign = closed.plusLine1.FindAll<SignPlacement>().Single();
        game.Step();
        var (plus, place, size) = (closed.plusLine1.LocalScale.X, sign.Node.Position, WorldScale(sign.Node));

        game.Run(0.6f);

        // The plus must have grown by over 2 percent, or the steady sign would prove nothing.
        Assert.True(closed.plusLine1.LocalScale.X > plus * 1.02f, $"the plus went from {plus} to {closed.plusLine1.LocalScale.X}");
        Assert.Equal(size, WorldScale(sign.Node), 1e-6);
        Assert.True(Vector3.Distance(place, sign.Node.Position) < 1e-4f, $"the sign went from {place} to {sign.Node.Position}");
    }

    /// <summary>
    /// The length of the matrix's first row is the scale along the node's X axis, whatever its
    /// rotation.
    /// </summary>
    private static float WorldScale(Node node) => new Vector3(node.WorldMatrix.M11, node.WorldMatrix.M12, node.WorldMatrix.M13).Length();

    /// <summary>
    /// Both ends are included: 4 to 9 gives 4, 5.25, 6.5, 7.75 and 9.
    /// </summary>
    private static IEnumerable<float> Steps(float from, float to) => Enumerable.Range(0, 5).Select(step => float.Lerp(from, to, step / 4f));

    private static Frame OnScreen(SignPlacement sign)
    {
        var camera = CameraController.Instance.Node.Get<Camera>();
        // OrthographicSize is half the height of the view. At 800 pixels and a size of 5, one unit
        // covers 80 pixels, so a sign 2 units wide covers 160.
        var size = sign.Node.Children[0].Rect.Size * WorldScale(sign.Node) * Stage.Current.Screen.Size.Y / (2 * camera.OrthographicSize);
        var middle = camera.WorldToScreen(sign.Node.Position);
        return new Frame(middle - (size / 2), middle + (size / 2));
    }
}
