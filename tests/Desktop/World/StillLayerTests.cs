using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class StillLayerTests
{
    [Fact]
    public void Changes_far_apart_are_drawn_anew_apart_and_those_close_by_as_one()
    {
        var patches = new List<Frame>();
        StillLayer.AddPatch(patches, Patch(10, 10, 60, 40));
        StillLayer.AddPatch(patches, Patch(600, 500, 640, 530));
        Assert.Equal([Patch(10, 10, 60, 40), Patch(600, 500, 640, 530)], patches);

        // Beside the first, and then one that bridges the two that are left: each join is tried again against the rest.
        StillLayer.AddPatch(patches, Patch(62, 12, 90, 40));
        StillLayer.AddPatch(patches, Patch(590, 480, 600, 500));
        Assert.Equal([Patch(10, 10, 90, 40), Patch(590, 480, 640, 530)], patches);
        StillLayer.AddPatch(patches, Patch(0, 0, 640, 530));
        Assert.Equal([Patch(0, 0, 640, 530)], patches);
    }

    [Fact]
    public void A_change_of_light_is_blended_over_only_from_the_light_that_the_picture_was_kept_under()
    {
        const float Frame = 1 / 60f;
        using var game = GameDriver.Of(root => root.AddChild(new Node("Morning").With(new Lighting { LampGlow = 0.2f })));
        var scene = game.Stage.Scenes.Active;
        var fade = new LightFade();
        fade.Advance(scene, Frame);
        var morning = fade.Now;
        Assert.False(fade.IsFading);
        Assert.Null(StillLayer.CrossFadeOf(null, fade, morning, isResting: true, isWhole: true));

        // The fade starts exactly from the light that the frame before was drawn under, over a whole picture.
        Lit(0.5f);
        var noon = Light.Of(new Lighting { LampGlow = 0.5f });
        Assert.True(fade.IsFading);
        Assert.Equal((morning, noon), StillLayer.CrossFadeOf(null, fade, morning, isResting: true, isWhole: true));
        Assert.Null(StillLayer.CrossFadeOf(null, fade, morning, isResting: false, isWhole: true));
        Assert.Null(StillLayer.CrossFadeOf(null, fade, morning, isResting: true, isWhole: false));
        Assert.Null(StillLayer.CrossFadeOf(null, fade, noon, isResting: true, isWhole: true));

        // Under way, the picture is kept under the light to come, and goes on while that is drawn; a move ends it.
        Assert.Equal((morning, noon), StillLayer.CrossFadeOf((morning, noon), fade, noon, isResting: true, isWhole: true));
        Assert.Equal((morning, noon), StillLayer.CrossFadeOf((morning, noon), fade, noon, isResting: true, isWhole: false));
        Assert.Null(StillLayer.CrossFadeOf((morning, noon), fade, noon, isResting: false, isWhole: false));

        // A light that changes again halfway starts from a blend that no picture was kept under.
        game.Run(1);
        fade.Advance(scene, 1);
        Lit(0.9f);
        Assert.True(fade.IsFading);
        Assert.Null(StillLayer.CrossFadeOf((morning, noon), fade, noon, isResting: true, isWhole: true));

        fade.Advance(scene, 2);
        Assert.False(fade.IsFading);
        Assert.Equal(Light.Of(new Lighting { LampGlow = 0.9f }), fade.Now);
        Assert.Null(StillLayer.CrossFadeOf(null, fade, fade.Now, isResting: true, isWhole: true));

        void Lit(float glow)
        {
            scene!.Root.AddChild(new Node("Light").With(new Lighting { LampGlow = glow }));
            game.Step();
            fade.Advance(scene, Frame);
        }
    }

    [Theory]
    [InlineData(4, 0, true, 0)]
    [InlineData(4, -0.01f, true, -0.01f)]
    [InlineData(8, 0, true, -0.2f)]
    [InlineData(-1, 0, true, -0.2f)]
    [InlineData(4, 0, false, -0.2f)]
    public void A_shadow_is_taken_down_to_the_floor_only_where_it_falls_on_the_floor_all_the_way(
        float x, float feet, bool hasFloor, float end)
    {
        // This sun moves a shadow 1 m along x and 0.83 m back along z for each metre that it falls.
        var light = Light.Of(new Lighting
        {
            SunDirection = new(0.6f, -0.6f, -0.5f),
            ShadowArea = new(new(-50, -0.2f, -50), new(50, 10, 50)),
            Floor = hasFloor ? new Bounds(new(0, 0, 0), new(10, 0, 8)) : null,
        });
        var figure = new Bounds(new(x, feet, 4), new(x + 0.5f, 1.8f, 4.5f));

        var (box, sweep) = ShadowReach.Of(figure, light);

        Assert.Equal(end, box.Min.Y, 4);
        Assert.Equal(end, box.Max.Y + sweep.Y, 4);
        Assert.Equal(figure.Max.Y - end, sweep.X, 3);
    }

    [Fact]
    public void What_casts_no_shadow_is_drawn_anew_in_its_own_pixels_and_a_caster_down_along_its_shadow_as_well()
    {
        // Seen from the front, a metre to twenty pixels; this sun throws shadows to the right.
        var light = Light.Of(new Lighting
        {
            SunDirection = new(0.6f, -0.6f, -0.5f),
            ShadowArea = new(new(-50, 0, -50), new(50, 10, 50)),
        });
        var view = new Frustum(Matrix4x4.CreateOrthographicOffCenter(-5, 5, -5, 5, -100, 100));
        var target = new Surface(0, 200, 200);
        var pane = new Bounds(new(0, 1, 0), new(1, 2, 0.1f));
        var patches = new List<Frame>();

        StillLayer.FindChangedPixels(new Sight([], view, light) { StillChanges = [pane] }, target, patches);
        Assert.Equal([Patch(99, 119, 121, 141)], patches);

        StillLayer.FindChangedPixels(new Sight([], view, light) { StillChanges = [pane], CasterChanges = [pane] }, target, patches);
        var shadowed = Assert.Single(patches);
        Assert.True(shadowed.Min.Y <= 100 - (20 * ContactShade.Reach) && shadowed.Max.X >= 120 + (20 * 2), $"{shadowed}");
    }

    private static Frame Patch(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
