/*
 * Checks tweens by running the game for a set time and reading the node they move. The node is
 * made before the game and put into its scene, so the tests can start tweens on it straight away.
 */
namespace BillableHours.Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Node node = new("Node");
    private readonly GameDriver game;

    public TweenTests()
    {
        game = GameDriver.Of(root => root.AddChild(node));
        // An eighth of a second is exact in binary, so the frames add up without rounding and
        // positions can be compared exactly.
        game.FrameSeconds = 0.125f;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. OutBounce first touches 1 at 4/11 and dips to 0.75
    /// at 6/11, and OutElastic overshoots 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.3636f, 1)]
    [InlineData(Ease.OutBounce, 0.5455f, 0.75f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Curves_pass_through_their_known_points(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 0.001f);

    /// <summary>
    /// The node is moved to 6 during the delay. At 1.5 seconds the tween is half done, so X is
    /// midway between 6 and 10, and Y is left alone.
    /// </summary>
    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_completes_once()
    {
        var completions = 0;
        node.MoveLocalX(10, 1).Delayed(1).Then(() => completions++);
        game.Run(0.5f);
        node.LocalPosition = new Vector3(6, 3, 0);

        game.Run(1);
        Assert.Equal(new Vector3(8, 3, 0), node.LocalPosition);

        game.Run(2);
        Assert.Equal((10, 1), (node.LocalPosition.X, completions));
    }

    /// <summary>
    /// Each leg takes a second, so at 1.25 the scale is a quarter of the way back from 3 to 1. Two
    /// round trips end at 4 seconds.
    /// </summary>
    [Fact]
    public void A_ping_pong_turns_back_and_ends_where_it_began()
    {
        var tween = node.ScaleTo(3, 1).PingPong(roundTrips: 2);
        game.Run(1.25f);
        Assert.Equal(2.5f, node.LocalScale.X);

        game.Run(3);
        Assert.Equal((1, false), (node.LocalScale.X, tween.IsRunning));
    }

    /// <summary>
    /// Cancelling a node's tweens drops their completions and does not reach its child, whose other
    /// call still comes.
    /// </summary>
    [Fact]
    public void Cancelling_runs_the_completion_only_when_asked()
    {
        List<string> completed = [];
        var other = node.AddChild("Other");
        var byId = other.After(1, () => completed.Add("by id"));
        other.After(1, () => completed.Add("left alone"));
        node.After(1, () => completed.Add("by node"));

        game.Stage.Tweens.Cancel(byId.Id, runCompletion: true);
        node.CancelTweens();
        game.Run(2);

        Assert.Equal(["by id", "left alone"], completed);
    }

    /// <summary>
    /// At one unit a second, Y shows how much time was counted: the longest frame, not the 60
    /// seconds asked for.
    /// </summary>
    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still_and_a_stall_counts_as_one_short_frame()
    {
        node.MoveLocalX(1, 1);
        node.MoveLocalY(1, 1).Unscaled();
        game.Stage.TimeScale = 0;

        game.Stage.Step(60);

        Assert.Equal(new Vector3(0, Stage.LongestFrame, 0), node.LocalPosition);
    }

    /// <summary>
    /// The outer two points only shape the curve, so 0 to 1 runs from the second point to the last
    /// but one.
    /// </summary>
    [Fact]
    public void A_spline_runs_through_its_inner_points_only()
    {
        var path = new Spline(new(-9, 0, 0), new(0, 0, 0), new(1, 5, 0), new(2, 0, 0), new(9, 9, 9));

        Assert.Equal([new(0, 0, 0), new(1, 5, 0), new Vector3(2, 0, 0)], [path.PointAt(0), path.PointAt(0.5f), path.PointAt(1)]);
    }
}
