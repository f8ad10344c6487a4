/*
 * Checks the pose that a player writes to a joint, and when it reports an end, by running a game
 * in quarter-second frames with one looping clip whose offset shows its phase and one that ends.
 */
namespace BillableHours.Tests.Engine.Animation;

public sealed class AnimationPlayerTests : IDisposable
{
    private static readonly AnimationClip Slide = new("Slide", 1, (phase, pose) => pose[0].Offset = phase * Vector3.UnitX);
    private static readonly AnimationClip Rise = new("Rise", 1, (_, pose) => pose[0].Offset = Vector3.UnitY) { Loops = false };

    private readonly Node joint = new("Joint");
    private readonly AnimationPlayer player;
    private readonly GameDriver game;

    public AnimationPlayerTests()
    {
        player = new AnimationPlayer([joint]);
        game = GameDriver.Of(root => root.With(joint).With(player));
        game.FrameSeconds = 0.25f;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cross_fade_blends_from_the_pose_that_was_left_and_the_last_pose_holds()
    {
        player.Play(Slide);
        Assert.Equal(new Vector3(0.5f, 0, 0), PoseAfter(1.5f));

        player.CrossFade(Rise, 0.5f);
        // Halfway through the fade, the left pose counts for half: 0.5 becomes 0.25. Had Slide run
        // on to phase 0.75, x would be 0.375.
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), PoseAfter(0.25f));
        Assert.Equal(Vector3.UnitY, PoseAfter(3));
        Assert.False(player.IsPlaying(Rise));
    }

    [Fact]
    public void An_end_is_reported_once_and_not_for_a_play_that_was_replaced_or_stopped()
    {
        List<string> ends = [];

        player.Play(Rise).OnEnd = () => ends.Add("replaced");
        player.Play(Slide).OnEnd = () => ends.Add("looped");
        // Slide goes round three times here and still reports a single end.
        game.Run(3);
        player.Play(Rise).OnEnd = () => ends.Add("stopped");
        player.Stop();
        game.Run(3);

        Assert.Equal(["looped"], ends);
    }

    private Vector3 PoseAfter(float seconds)
    {
        game.Run(seconds);
        // The pose has to be applied before the joint's position is read.
        player.ApplyPose();
        return joint.LocalPosition;
    }
}
