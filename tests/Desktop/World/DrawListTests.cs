/*
 * Steps a small game frame by frame and checks how DrawList sorts what it gathers into things that
 * move and things kept in a still picture. A thing that may move joins the still ones after
 * holding unchanged for thirty frames, and leaves them in the frame it changes. Each joining or
 * leaving must be reported once, as the bounds to draw again. The list counts frames from one call
 * to the next, so a test keeps a single list, and the helpers step the game before each gathering.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class DrawListTests
{
    /// <summary>
    /// Takes in whatever lies within 10 of the origin along each axis, so the boxes are in view.
    /// </summary>
    private static readonly Frustum View = new(Matrix4x4.CreateOrthographic(20, 20, -10, 10));

    [Fact]
    public void A_mover_is_drawn_with_what_stands_still_once_it_has_rested_and_leaves_it_when_it_moves()
    {
        var door = new Node("Door").With(new MeshRenderer { Mesh = Box() });
        using var game = GameDriver.Of(root => root.AddChild(door));
        var list = new DrawList();

        var restless = Enumerable.Range(0, 30).Select(_ => Gather(list, game)).ToList();
        Assert.All(restless, frame => Assert.False(frame.IsResting));
        // The first frame is left out, as the list has nothing to compare it with.
        Assert.All(restless.Skip(1), frame => Assert.Empty(frame.StillChanges));

        // The thirty-first frame is the first in which the door rests. Its bounds are reported as
        // a change to the still picture, to the resting things and to the shadow casters.
        var resting = Gather(list, game);
        Assert.True(resting.IsResting);
        Assert.Equal([resting.Bounds], resting.StillChanges);
        Assert.Equal([resting.Bounds], resting.RestingChanges);
        Assert.Equal([resting.Bounds], resting.CasterChanges);
        Assert.Empty(Gather(list, game).StillChanges);

        door.LocalPosition += Vector3.UnitX;
        var moved = Gather(list, game);
        Assert.False(moved.IsResting);
        // The old place is reported, not the new one: the still picture loses the door, which is
        // now drawn as a moving thing.
        Assert.Equal([resting.Bounds], moved.StillChanges);
        Assert.Equal([resting.Bounds], moved.RestingChanges);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_rests_once_its_pose_has_held_and_wakes_the_frame_it_moves(bool isPlacedElsewhere)
    {
        var joint = new Node("Joint");
        var player = new AnimationPlayer([joint]);
        var figure = new Node("Figure").With(joint).With(player).With(new SkinnedMeshRenderer { Mesh = Box(), Skeleton = player });
        using var game = GameDriver.Of(root => root.AddChild(figure));
        // The pose depends on the phase, so it differs from frame to frame while time runs.
        player.Play(new AnimationClip("Sway", 4, (phase, pose) => pose[0].Offset = phase * Vector3.UnitZ));
        var list = new DrawList();

        // Forty frames are more than a thing at rest would need, so it is the changing pose that
        // keeps the figure awake though its node stands still.
        Assert.All(Enumerable.Range(0, 40).Select(_ => Gather(list, game)), frame => Assert.False(frame.IsResting));

        game.Stage.TimeScale = 0;
        // Only 29, because the last frame before time stopped already showed this pose and counts
        // as the first of the thirty.
        var holding = Enumerable.Range(0, 29).Select(_ => Gather(list, game)).ToList();
        Assert.All(holding, frame => Assert.False(frame.IsResting));
        Assert.All(holding, frame => Assert.Empty(frame.StillChanges));

        var resting = Gather(list, game);
        Assert.True(resting.IsResting);
        Assert.Equal([resting.Bounds], resting.StillChanges);
        Assert.Equal([resting.Bounds], resting.CasterChanges);
        Assert.Empty(Gather(list, game).StillChanges);

        // Carried off whole in the same pose, or taking up its clip again.
        if (isPlacedElsewhere)
        {
            figure.LocalPosition += Vector3.UnitX;
        }
        else
        {
            game.Stage.TimeScale = 1;
        }

        var moved = Gather(list, game);
        Assert.False(moved.IsResting);
        Assert.Equal([resting.Bounds], moved.StillChanges);
        Assert.Equal([resting.Bounds], moved.CasterChanges);
    }

    /// <summary>
    /// The switch falls between 44 and 46 pixels to the metre. With no figure given, the full mesh
    /// is drawn.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(44f, true)]
    [InlineData(46f, false)]
    [InlineData(null, false)]
    public void A_figure_far_enough_to_be_small_is_drawn_with_its_plainer_mesh(float? pixelsPerMetre, bool isPlainer)
    {
        // The sizes differ so that the bounds, too, tell which mesh was drawn.
        var (own, plainer) = (Box(), Box(size: 1.5f));
        var joint = new Node("Joint");
        var player = new AnimationPlayer([joint]);
        var skin = new SkinnedMeshRenderer { Mesh = own.WithDistant(plainer), Skeleton = player };
        using var game = GameDriver.Of(root => root.AddChild(new Node("Figure").With(joint).With(player).With(skin)));
        game.Step();

        var drawn = new DrawList().Gather(game.Stage, game.Stage.Scenes.Active, View, default, pixelsPerMetre).Drawables[0];

        Assert.Same(isPlainer ? plainer : skin.Mesh, drawn.Mesh);
        // The figure stands at the origin with no clip playing, so its bounds equal those of the
        // mesh.
        Assert.Equal(drawn.Mesh.Bounds, drawn.Bounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_see_through_thing_is_kept_once_it_and_its_look_have_settled_and_drawn_each_frame_while_its_look_changes(bool isStatic)
    {
        var glow = new Material { IsUnlit = true, AlphaMultiplier = 0.3f };
        var pool = new Node("Pool").With(new MeshRenderer { Mesh = Box(), Material = glow, IsStatic = isStatic });
        using var game = GameDriver.Of(root => root.AddChild(pool));
        var list = new DrawList();

        // What is static has nothing to wait for; a mover rests first.
        var settling = Enumerable.Range(0, isStatic ? 0 : 30).Select(_ => GatherLayer(list, game)).ToList();
        Assert.All(settling, frame => Assert.Equal(Layers.Moving, frame.Layer));
        var settled = GatherLayer(list, game);
        Assert.Equal(Layers.Over, settled.Layer);
        Assert.Equal([settled.Bounds], settled.StillChanges);
        // A static thing never rested, so only the mover is reported among the resting changes.
        Assert.Equal(isStatic ? [] : [settled.Bounds], settled.RestingChanges);
        Assert.Equal(Layers.Over, GatherLayer(list, game).Layer);

        // A fade is drawn as it goes, and the kept picture gives the pool up.
        var fading = Enumerable.Range(0, 30).Select(frame =>
        {
            glow.AlphaMultiplier = 0.3f - (0.005f * (frame + 1));
            return GatherLayer(list, game);
        }).ToList();
        // The alpha goes down by 0.005 a frame, from 0.295 to 0.15, so no two frames look alike
        // and even the static pool is drawn afresh.
        Assert.All(fading, frame => Assert.Equal(Layers.Moving, frame.Layer));
        Assert.Equal([settled.Bounds], fading[0].StillChanges);

        var faded = Enumerable.Range(0, 30).Select(_ => GatherLayer(list, game)).ToList();
        // The last frame of the fade is the first with the final look. With 29 more that makes
        // thirty, and the one after is kept, for the static pool as well as the mover.
        Assert.All(faded.SkipLast(1), frame => Assert.Equal(Layers.Moving, frame.Layer));
        Assert.Equal(Layers.Over, faded[^1].Layer);
        Assert.Equal([settled.Bounds], faded[^1].StillChanges);
    }

    /// <summary>
    /// A single triangle from the origin to the far corner, whose bounds are a cube of the given
    /// size.
    /// </summary>
    private static Mesh Box(float size = 1)
    {
        var builder = new MeshBuilder();
        builder.AddFace(
            new Vertex(Vector3.Zero, Vector3.UnitY, 0), new Vertex(size * Vector3.UnitX, Vector3.UnitY, 0), new Vertex(size * Vector3.One, Vector3.UnitY, 0));
        return builder.Build();
    }

    private static (Layers Layer, Bounds Bounds, Bounds[] StillChanges, Bounds[] RestingChanges) GatherLayer(DrawList list, GameDriver game)
    {
        game.Step();
        // The spans are copied into arrays below, so that frames collected in a list can be
        // compared after later gatherings.
        var sight = list.Gather(game.Stage, game.Stage.Scenes.Active, View, default, null);
        var first = sight.Drawables[0];
        return (first.Layer, first.Bounds, sight.StillChanges.ToArray(), sight.RestingChanges.ToArray());
    }

    private static (bool IsResting, Bounds Bounds, Bounds[] StillChanges, Bounds[] RestingChanges, Bounds[] CasterChanges) Gather(
        DrawList list, GameDriver game)
    {
        game.Step();
        var sight = list.Gather(game.Stage, game.Stage.Scenes.Active, View, default, null);
        // The scene holds a single thing to draw, so the first drawable is the one under test;
        // were it out of view, this would throw.
        var first = sight.Drawables[0];
        return (first.IsResting, first.Bounds, sight.StillChanges.ToArray(), sight.RestingChanges.ToArray(), sight.CasterChanges.ToArray());
    }
}
