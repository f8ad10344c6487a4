/*
 * Checks how the damage of a screen is worked out from frame to frame: what is drawn again and
 * what is kept for later. A test gives Plan one mask of what moves and one of what changed, then
 * looks up single pixels in Redrawn and Refreshed. Earlier calls affect later ones through the
 * shared damage, so the order of the Plan, Rekept and Forget calls matters.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class ScreenDamageTests
{
    private const int Pixels = 320;

    private static readonly Frame Car = new(new Vector2(32, 32), new Vector2(64, 48));
    private static readonly Frame Button = new(new Vector2(160, 160), new Vector2(192, 176));

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with nothing
    /// planned.
    /// </summary>
    private readonly ScreenDamage damage = new();

    [Fact]
    public void The_first_frame_and_one_after_forgetting_draw_everything_and_keep_all_but_what_moves()
    {
        Assert.True(damage.Plan(Mask(Car), Mask()));
        Assert.True(Marks(damage.Redrawn, Button.Center));
        Assert.True(Marks(damage.Refreshed, Button.Center));
        Assert.False(Marks(damage.Refreshed, Car.Center));

        Assert.False(damage.Plan(Mask(), Mask()));
        damage.Forget();
        Assert.True(damage.Plan(Mask(), Mask()));
    }

    [Fact]
    public void What_moves_is_always_drawn_again_and_never_kept()
    {
        damage.Plan(Mask(), Mask());

        Assert.False(damage.Plan(Mask(Car), Mask(Button)));
        Assert.True(Marks(damage.Redrawn, Car.Center));
        Assert.False(Marks(damage.Refreshed, Car.Center));
        Assert.True(Marks(damage.Refreshed, Button.Center));
        Assert.False(Marks(damage.Redrawn, new Vector2(300, 300)));
    }

    [Fact]
    public void A_change_under_something_moving_is_drawn_again_and_kept_once_it_has_moved_on()
    {
        damage.Plan(Mask(), Mask());
        // The change lies under the moving car, so it cannot be kept in this frame and is owed
        // until a Plan in which the car is gone.
        damage.Plan(Mask(Car), Mask(Car));

        damage.Plan(Mask(Button), Mask());
        Assert.True(Marks(damage.Refreshed, Car.Center));

        damage.Plan(Mask(), Mask());
        Assert.False(Marks(damage.Redrawn, Car.Center));
    }

    [Fact]
    public void A_kept_world_drawn_anew_is_shown_and_kept_in_the_next_frame()
    {
        damage.Plan(Mask(), Mask());
        damage.Rekept(Button);

        damage.Plan(Mask(), Mask());
        Assert.True(Marks(damage.Refreshed, Button.Center));

        damage.Plan(Mask(), Mask());
        Assert.False(Marks(damage.Redrawn, Button.Center));
    }

    [Fact]
    public void Of_the_squares_that_only_a_redrawn_world_shows_those_the_screen_draws_again_are_redrawn()
    {
        var signs = Mask(Car, Button);
        var redrawn = new TileMask();
        // Nothing has been planned yet, so all of the signs count as redrawn.
        damage.MarkRedrawn(signs, Mask(), redrawn);
        Assert.True(Marks(redrawn, Car.Center) && Marks(redrawn, Button.Center));
        damage.Plan(Mask(), Mask());

        // The mask still holds the marks of the call before, so an empty result also shows that
        // they are cleared first.
        damage.MarkRedrawn(signs, Mask(), redrawn);
        Assert.Empty(redrawn.ToRuns());

        // Changed under the interface, or drawn anew in the kept world.
        damage.MarkRedrawn(signs, Mask(Button, new Frame(new Vector2(250, 250), new Vector2(260, 260))), redrawn);
        // The square round (250, 250) changed too, but it is not among the signs and so stays out.
        Assert.Equal([Mask(Button).ToRuns()[0]], redrawn.ToRuns());
        damage.Rekept(Car);
        damage.MarkRedrawn(signs, Mask(), redrawn);
        Assert.True(Marks(redrawn, Car.Center) && !Marks(redrawn, Button.Center));

        damage.Forget();
        damage.MarkRedrawn(signs, Mask(), redrawn);
        Assert.True(Marks(redrawn, Car.Center) && Marks(redrawn, Button.Center));
    }

    private static TileMask Mask(params Frame[] frames)
    {
        var mask = new TileMask();
        // The frames are already in pixels, so the identity serves as the view.
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        foreach (var frame in frames)
        {
            mask.Mark(frame);
        }

        return mask;
    }

    /// <summary>
    /// Min lies inside a run and Max outside, so x = 64 is no longer on the car.
    /// </summary>
    private static bool Marks(TileMask mask, Vector2 pixel) =>
        mask.ToRuns().Any(run => pixel.X >= run.Min.X && pixel.Y >= run.Min.Y && pixel.X < run.Max.X && pixel.Y < run.Max.Y);
}
