/*
 * Checks the moving surroundings: doors that swing or slide, monitors that switch off and on, and
 * the light of the day. The door tests build small scenes of trigger boxes and body boxes under a
 * root with DoorEvents, move a walker by setting its position, and run a second so that the door
 * can finish. The light is tested inside an office, because it follows that office's clock.
 */
using BillableHours.Content.Surroundings;
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Decor;

namespace BillableHours.Tests.Game.Core.Decor;

public sealed class DecorTests
{
    [Fact]
    public void Only_the_door_that_is_entered_swings_from_where_it_hangs_and_the_first_to_leave_closes_it()
    {
        // Both walkers stand in the near door. The far one is 9 away, out of reach of their unit
        // boxes.
        var (near, far) = (Door(Vector3.Zero), Door(new Vector3(9, 0, 0)));
        var (walker, lingerer) = (Walker(), Walker());
        using var game = GameDriver.Of(root => root.With(new DoorEvents()).With(near, far, walker, lingerer));

        game.Run(1);
        // The door itself is turned by 90, but the leaf's own rotation is read, so 70 is the swing
        // from where it hangs.
        Assert.Equal((70, 0), (SwingOf(near), SwingOf(far)));
        // The lingerer stays in the doorway and the door closes all the same: those inside are not
        // counted.
        walker.Position = new Vector3(4, 0, 0);
        game.Run(1);
        Assert.Equal(0, SwingOf(near));

        static Node Door(Vector3 place) => new Node("Door").At(place, yaw: 90)
            .With(new BoxCollider { Size = Vector3.One, IsTrigger = true })
            .With(new Node("Leaf").As(out var leaf))
            .With(new DoorController { linkedDoor = leaf, rotateSlideValue = 70 });

        static Node Walker() => new Node("Walker").With(new BoxCollider { Size = Vector3.One, IsBody = true });

        static float SwingOf(Node door) => MathF.Round(door.Child("Leaf").LocalRotation.ToEuler().Y);
    }

    /// <summary>
    /// The door slides by 0.4 towards the negative side of its axis: from 4 to 3.6 on Z, from 0 to
    /// -0.4 on X.
    /// </summary>
    [Theory]
    [InlineData(DoorController.Axis.Z, 0, 3.6f)]
    [InlineData(DoorController.Axis.X, -0.4f, 4)]
    public void A_sliding_door_slides_along_its_axis_and_back_and_a_door_without_a_leaf_never_reacts(
        DoorController.Axis axis, float openX, float openZ)
    {
        var sliding = new Node("Sliding").At(new Vector3(0, 0, 4))
            .With(new BoxCollider { Size = Vector3.One, IsTrigger = true })
            .With(new Node("Leaf").As(out var leaf))
            .With(new DoorController
            {
                doorType = DoorController.DoorType.Slide,
                axis = axis,
                linkedDoor = leaf,
                rotateSlideValue = 0.4f,
            });
        var bare = new Node("Bare").At(new Vector3(9, 0, 4)).With(new BoxCollider { Size = Vector3.One, IsTrigger = true })
            .With(new DoorController());
        var walker = new Node("Walker").At(new Vector3(0, 0, 4)).With(new BoxCollider { Size = Vector3.One, IsBody = true });
        using var game = GameDriver.Of(root => root.With(new DoorEvents()).With(sliding, bare, walker));

        game.Run(1);
        // It is the door's own node that slides, not the leaf, whereas a swinging door turns its
        // leaf.
        Assert.Equal(new Vector3(openX, 0, openZ), sliding.LocalPosition);
        // One move both leaves the sliding door and enters the bare one, which has no leaf and has
        // switched its trigger off.
        walker.Position = bare.Position;
        game.Run(1);
        Assert.Equal(new Vector3(0, 0, 4), sliding.LocalPosition);
        Assert.False(bare.Get<BoxCollider>().Enabled);
    }

    [Fact]
    public void A_monitor_keeps_going_off_and_on()
    {
        var screen = new Node("Screen") { LocalScale = new Vector3(0.3f) }.With(new MonitorWindow());
        using var game = GameDriver.Of(root => root.With(screen));

        for (var round = 0; round < 3; round++)
        {
            game.RunUntil(() => screen.LocalScale.X < 0.011f, within: 14);
            // Compared exactly, so each round must restore the full scale; a small remainder would
            // fail here.
            game.RunUntil(() => screen.LocalScale.X == 0.3f, within: 5);
        }
    }

    [Fact]
    public void The_light_follows_the_clock()
    {
        var daylight = Daylight.For(new Site(Bounds.Around(Vector3.Zero, Vector3.One), Vector3.Zero));
        using var game = SmallOffice.Open(root => root.With(daylight));

        (int, string)[] day = [(8, "Morning"), (9, "Day"), (18, "Morning"), (20, "Night"), (0, "Night"), (7, "Morning")];
        foreach (var (hour, light) in day)
        {
            DigitalClock.Instance.JumpTo(hour, 0);
            game.Step();
            // Single also demands that the light before has been put out. Evening at 18 uses the
            // Morning light again.
            Assert.Equal(light, Assert.Single(game.Stage.Running<Lighting>()).Node.Name);
        }
    }
}
