/*
 * Opens one workbench harness at a time on a simulated machine and checks what its tools and game
 * parts do. Each test that needs a running game gets its own from Open and disposes of it at the
 * end. The inspector test needs none and describes a bare Area.
 */
using BillableHours.Authoring.Harnesses.Figures;
using BillableHours.Authoring.Harnesses.Paths;
using BillableHours.Authoring.Reports;
using BillableHours.Authoring.Workbench;
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Tests.Authoring;

public sealed class HarnessTests
{
    [Fact]
    public void A_sequence_stops_after_its_last_clip_and_a_loop_goes_round()
    {
        using var game = Open("poses");
        // The names asserted below leave this waypoint out, so SetUp must pass over a queue point
        // when it makes its figures.
        game.Stage.Scenes.Active.Root.AddChild("QueuePoint 1").Add(new Waypoint());
        var tester = game.Find<AnimationTester>();
        tester.SetUp();
        Assert.Equal(
            ["One clip", "Sequence", "Loop", "Random"], tester.testCharacters.Select(figure => figure.testWayoint?.Node.Name));

        var (sequence, loop) = (new List<Playback?>(), new List<Playback?>());
        // Each check of the condition records what is playing, so one playback fills many entries
        // until Played thins them out. Five clips are two more than the list of three holds,
        // enough to see the loop go round.
        game.RunUntil(within: 60, condition: () =>
        {
            sequence.Add(tester.testCharacters[1].Node.Get<AnimationPlayer>().Current);
            loop.Add(tester.testCharacters[2].Node.Get<AnimationPlayer>().Current);
            return Played(loop).Count == 5;
        });

        Assert.Equal([Clips.Argue, Clips.Ponder, Clips.React], Played(sequence));
        Assert.Equal([Clips.Argue, Clips.Ponder, Clips.React, Clips.Argue, Clips.Ponder], Played(loop));

        // Distinct compares playbacks before the clips are taken from them, so a clip that comes
        // round again counts a second time.
        static List<AnimationClip> Played(List<Playback?> frames) =>
            [.. frames.OfType<Playback>().Distinct().Select(play => play.Clip)];
    }

    [Fact]
    public void The_first_pool_wins_and_a_figure_made_in_need_does_not_join_it()
    {
        using var game = Open("pool");
        var pool = CharactersPool.Instance;
        Assert.False(game.Stage.Scenes.Active.Root.AddChild("Second").Add(new CharactersPool { characterObjects = [] }).IsAlive());

        // The eleventh figure, at index 10, is the one made in need. It and figure 3 are both
        // inactive below, yet only figure 3 is handed out again, and the call after that has to
        // make a new one.
        var figures = Enumerable.Range(0, 11).Select(i => pool.HandOut(new(i, 0, 0))).ToList();
        Assert.Equal(Enumerable.Range(0, 11), figures.Select(figure => (int)figure.Node.Position.X));
        figures[3].Node.Active = figures[10].Node.Active = false;

        Assert.Same(figures[3], pool.HandOut(default));
        Assert.DoesNotContain(pool.HandOut(default), figures);
    }

    /// <summary>
    /// Four points make three legs, so a share of 1/3 is already the start of the second leg and
    /// 0.99 is still on the third. Both 1 and the impossible -1 give the last point twice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1 / 3f, 1, 2)]
    [InlineData(0.99f, 2, 3)]
    [InlineData(1, 3, 3)]
    [InlineData(-1, 3, 3)]
    public void A_share_of_the_way_lies_on_one_leg_or_else_at_the_end(float share, int from, int to)
    {
        using var game = Open("paths");
        var path = game.Find<TransportCoordinator>();
        Assert.Equal((path.waypoints[from], path.waypoints[to]), (path.GetCurrentWaypoint(share), path.GetNextWaypoint(share)));
    }

    [Fact]
    public void Side_paths_come_and_go_with_their_transport()
    {
        using var game = Open("paths");
        var transport = game.Find<TransportCoordinator>();
        Assert.Equal([true, true], transport.agentsPaths.Select(path => path.GetOutPoint().IsRunning));

        game.Press("Hide available");
        Assert.Equal([false, false], transport.agentsPaths.Select(path => path.GetOutPoint().IsRunning));
        Assert.True(transport.closedObject?.Active);
    }

    [Fact]
    public void The_inspector_brackets_what_does_not_apply()
    {
        var lines = Inspector.Describe(new Area { type = Area.AreaType.Queuable }).ToList();
        Assert.Contains("queueCoordinator = none", lines);
        Assert.Contains("(waypointsHolder = none)", lines);
    }

    private static GameDriver Open(string harness)
    {
        var machine = new SimulatedMachine();
        return new GameDriver(Workshop.Define(machine.Log, harness), machine);
    }
}
