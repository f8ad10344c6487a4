/*
 * Tests path finding and walking on small rooms made of flat rectangles. Room puts a NavSurface on
 * the root with the floor and obstacle nodes under it, and the mesh answers from there. Way asks
 * that mesh for corners alone, so those tests judge the shape of a path without moving anybody.
 * Walker also hands the path to an agent, which then advances as the game is stepped, and those
 * tests check positions while the walk goes on. Points are Vector2 on the ground, whose Y is the
 * world's Z.
 */
using BillableHours.Engine.Navigation;

namespace BillableHours.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    /// <summary>
    /// The position is the middle of the rectangle, so a depth of 4 at z 0 reaches from -2 to 2.
    /// </summary>
    private static Node Floor(float width, float depth, float x = 0, float z = 0, int area = 1) =>
        new Node("Floor").At(new(x, 0, z)).With(new NavFloor { Size = new(width, depth), Area = area });

    private static Node Obstacle(float width, float depth, float x, float z, bool isSeat = false, float yaw = 0) =>
        new Node("Obstacle").At(new(x, 0, z), yaw).With(new NavObstacle { Size = new(width, depth), IsSeat = isSeat });

    private static GameDriver Room(params IEnumerable<Node> shapes) => GameDriver.Of(root => root.With(new NavSurface()).With(shapes));

    /// <summary>
    /// Fails the test at once if there is no path, so a walker that never arrives was held up on
    /// its way and not left without a route.
    /// </summary>
    private static NavMeshAgent Walker(GameDriver game, Vector2 from, Vector2 to)
    {
        var walker = game.Stage.Scenes.Active.Root.AddChild("Walker").At(from.AtHeight(0)).Add(new NavMeshAgent());
        var path = new NavMeshPath();
        Assert.True(walker.CalculatePath(to.AtHeight(0), path));
        walker.SetPath(path);
        return walker;
    }

    /// <summary>
    /// Null means that no path was found. The mask has one bit per area: 1 admits area 1 only, and
    /// 3 admits areas 1 and 2.
    /// </summary>
    private static IReadOnlyList<Vector2>? Way(GameDriver game, Vector2 from, Vector2 to, int areaMask = NavMesh.AllAreas)
    {
        var path = new NavMeshPath();
        return game.Find<NavSurface>().Mesh.CalculatePath(from.AtHeight(0), to.AtHeight(0), areaMask, path) ? path.Corners : null;
    }

    private static float Length(IReadOnlyList<Vector2>? way) => way!.Zip(way!.Skip(1), Vector2.Distance).Sum();

    /// <summary>
    /// The wall spans z -2 to 6. Round its near end the way is at least 2 * sqrt(9 + 4) = 7.2, and
    /// clearance adds a little; round the far end it would be over 13. The first path passes 4
    /// below the wall and crosses the seam between the two floors at x 0.
    /// </summary>
    [Fact]
    public void A_path_is_straight_in_the_open_and_goes_round_the_nearer_end_of_a_wall_even_a_hidden_one()
    {
        using var game = Room(Floor(10, 20, x: -5), Floor(10, 20, x: 5), Obstacle(0.2f, 8, 0, 2).Hidden());

        Assert.Equal(16, Length(Way(game, new(-8, -6), new(8, -6))), 0.01f);
        Assert.InRange(Length(Way(game, new(-3, 0), new(3, 0))), 7.4f, 8.3f);
    }

    /// <summary>
    /// The goals fail for different reasons: z 5 lies 3 beyond the floor's edge, the wall at x 7
    /// fills the whole depth and shuts off what is behind it, and the strip of area 2 from x -1 to
    /// 1 cannot be walked round.
    /// </summary>
    [Fact]
    public void There_is_no_path_far_off_the_floor_into_a_closed_room_or_across_a_forbidden_area()
    {
        using var game = Room(Floor(20, 4), Floor(2, 4, area: 2), Obstacle(0.2f, 4, 7, 0));

        Assert.Null(Way(game, new(-5, 0), new(-5, 5)));
        Assert.Null(Way(game, new(-5, 0), new(7.5f, 0)));
        Assert.Null(Way(game, new(-5, 0), new(5, 0), areaMask: 1));
        Assert.NotNull(Way(game, new(-5, 0), new(5, 0), areaMask: 3));
    }

    /// <summary>
    /// The walker starts behind the seat and the goal lies 0.1 behind its middle. The last corner
    /// but one must still be past the front edge, which is half of 0.9 from the middle. Multiplying
    /// by front lets one check serve both yaws.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void A_seat_is_entered_from_its_front_though_the_back_is_nearer(float yaw, int front)
    {
        using var game = Room(Floor(10, 10), Obstacle(3, 0.9f, 0, 0, isSeat: true, yaw));
        var seat = new Vector2(0, -0.1f * front);

        var way = Way(game, new(0, -3 * front), seat)!;

        Assert.Equal(seat, way[^1]);
        Assert.True(way[^2].Y * front > 0.45f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(Stage.LongestFrame)]
    public void Two_who_meet_head_on_in_a_corridor_pass_each_other(float frameSeconds)
    {
        using var game = Room(Floor(12, 1.5f));
        game.FrameSeconds = frameSeconds;
        var (east, west) = (Walker(game, new(-5, 0), new(5, 0)), Walker(game, new(5, 0), new(-5, 0)));

        game.RunUntil(() =>
        {
            // Checked inside the condition, so a brush in the middle of the walk fails too, not
            // just a bad end.
            Assert.True(Vector3.Distance(east.Node.Position, west.Node.Position) > 0.5f);
            return !east.HasPath && !west.HasPath;
        });
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(Stage.LongestFrame)]
    public void Two_who_fall_into_step_on_one_spot_part_and_walk_on_side_by_side(float frameSeconds)
    {
        using var game = Room(Floor(30, 1.8f));
        game.FrameSeconds = frameSeconds;
        var (ahead, behind) = (Walker(game, new(-12, 0), new(12, 0.2f)), Walker(game, new(-12.1f, 0), new(12, -0.2f)));
        ahead.Node.Rotation = behind.Node.Rotation = Angles.Euler(y: 90);

        // They start 0.1 apart, already nearer than the 0.4 demanded below, so they get three
        // seconds to part first.
        game.Run(3);
        game.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(ahead.Node.Position, behind.Node.Position) > 0.4f);
            return ahead.Node.Position.X > 10;
        });
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(Stage.LongestFrame)]
    public void A_crowd_crosses_a_cluttered_floor_without_touching_jumping_or_getting_stuck(float frameSeconds)
    {
        // One seeded source feeds sizes, goals and starts in turn, so adding or moving a draw
        // changes the whole layout. The lists are built at once because a second enumeration would
        // draw again.
        var dice = new RandomSource(7);
        // Gives 25 columns by 10 rows, 2.4 apart, from (-29, -11) to (28.6, 10.6). Even turned, no
        // obstacle reaches z 13 or -13, where the walkers start and end.
        var clutter = Enumerable.Range(0, 250)
            .Select(i =>
                Obstacle(dice.Range(0.3f, 1.6f), 0.5f, (i % 25 * 2.4f) - 29, (i / 25 * 2.4f) - 11, yaw: dice.Range(0f, 90f))).ToList();
        using var game = Room([Floor(64, 28), .. clutter]);
        game.FrameSeconds = frameSeconds;
        var shapes = clutter.ConvertAll(node => node.Get<NavObstacle>().Footprint);
        var goals = Enumerable.Range(0, 30).Select(i => new Vector2(dice.Range(-30f, 30f), i % 2 == 0 ? 13 : -13)).ToList();
        var walkers = goals.ConvertAll(goal => Walker(game, new(dice.Range(-30f, 30f), -goal.Y), goal));

        for (var seconds = 0f; seconds < 60; seconds += frameSeconds)
        {
            var before = walkers.ConvertAll(walker => walker.Node.Position);
            game.Step();
            foreach (var (walker, was) in walkers.Zip(before))
            {
                // Nobody may move further in a frame than their speed allows; the 0.001 is for
                // rounding.
                Assert.InRange(Vector3.Distance(was, walker.Node.Position), 0, (walker.Speed * frameSeconds) + 0.001f);
                Assert.DoesNotContain(shapes, shape => shape.Contains(walker.Node.Position.OnGround()));
            }
        }

        Assert.Equal(goals, walkers.Select(walker => walker.Node.Position.OnGround()));
    }
}
