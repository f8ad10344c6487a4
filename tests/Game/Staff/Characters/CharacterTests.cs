/*
 * Checks the figures of the office: how they arrive, use a place, queue, idle and leave. Most
 * tests build a small StaffFloor, spawn figures on it and step the game until a figure reaches a
 * given state, since CurrentState is what tells walking, waiting and working apart. The reception
 * test uses a grown office instead, because it needs real counters and their line.
 * CharacterSpawner holds the living figures, and DigitalClock supplies the time that arrivals
 * depend on.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.States;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Tests.Game.Staff.Characters;

public sealed class CharacterTests
{
    /// <summary>
    /// A clip that poses nothing and ends after 1.5 seconds. As it does not loop, the place has to
    /// choose what comes next.
    /// </summary>
    private static AnimationClip Clip(string name) => new(name, 1.5f, (_, _) => { }) { Loops = false };

    [Fact]
    public void A_client_stays_turned_and_holding_what_the_place_asks_while_one_who_finds_it_taken_leaves()
    {
        // "Anvil" is something the figure does not have; asking for it must cost one warning and
        // leave the rest of the place working.
        var place = new Waypoint { rotateForward = true, animationClip = Clips.Read, objectNames = [Carried.Book, "Anvil"] };
        using var floor = new StaffFloor(place);
        var (first, second) = (floor.Spawn(CharacterType.Client), floor.Spawn(CharacterType.Client));
        second.Node.Position = new Vector3(-1, 0, 0);

        floor.Game.RunUntil(() => first.CurrentState == first.OccupiedState);
        floor.Game.Run(1);
        Assert.Equal(1, first.Node.Forward.Z, 0.001f);
        Assert.Equal([Carried.Book], first.objectsArray.Where(held => held.Active).Select(held => held.Name));
        // Assert.Single also rules out a second warning, so the client who found the place taken
        // never tried to pick the things up.
        Assert.Contains("doesn't have Anvil", Assert.Single(floor.Game.Machine.Log.Warnings), StringComparison.Ordinal);
        Assert.True(first.animationPlayerComp!.IsPlaying(Clips.Read));

        floor.Game.RunUntil(() => !second.IsAlive());
        Assert.Equal([first], CharacterSpawner.Instance.allStaffCharacters);
        floor.Game.RunUntil(() => first.CurrentState == first.WalkingState);
        Assert.DoesNotContain(Carried.Book, first.objectsArray.Where(held => held.Active).Select(held => held.Name));
        floor.Game.RunUntil(() => !first.IsAlive());
        // A figure that is gone must have unsubscribed, or the clock would go on calling it.
        Assert.Equal(0, DigitalClock.Instance.finishedNotification.SubscriberCount);
    }

    [Theory]
    [InlineData(CharacterType.Janitor, 2)]
    [InlineData(CharacterType.Client, StaffFloor.StaySeconds)]
    public void A_figure_stays_at_a_place_for_exactly_its_time(CharacterType type, float seconds)
    {
        using var floor = new StaffFloor();
        floor.Game.FrameSeconds = 0.25f; // adds up exactly, so that one frame ends on the time itself
        var figure = floor.Spawn(type);
        // Clients work in one state and support staff in another, so the state to time depends on
        // the type.
        CharacterBaseState staying = type == CharacterType.Client ? figure.OccupiedState : figure.DefaultOccupiedsState;
        floor.Game.RunUntil(() => figure.CurrentState == staying);

        var frames = 0;
        for (; figure.CurrentState == staying; floor.Game.Step())
        {
            frames++;
        }

        // Two seconds at 0.25 a frame are exactly 8 frames; one frame too many or too few fails.
        Assert.Equal(seconds, frames * floor.Game.FrameSeconds);
    }

    [Theory]
    [InlineData(CharacterType.Janitor)]
    [InlineData(CharacterType.Technician)]
    public void Support_staff_appear_at_the_door_of_their_home_room(CharacterType type)
    {
        using var floor = new StaffFloor();

        Assert.Equal(new Vector3(-3, 0, 0), floor.Spawn(type).Node.Position);
    }

    /// <summary>
    /// The second and third rows lie 0.35 from (0, -4) and (2, -4), and both give 0.75. At the
    /// first point itself the scale is 0.02 and not zero, and farther in it is full size.
    /// </summary>
    [Theory]
    [InlineData(0, -4, 0.02f)]
    [InlineData(-0.35f, -4, 0.75f)]
    [InlineData(2, -3.65f, 0.75f)]
    [InlineData(1, -1, 1)]
    public void A_figure_grows_over_its_first_steps_from_the_street_and_shrinks_over_its_last(float x, float z, float scale)
    {
        using var floor = new StaffFloor();
        var figure = floor.Spawn(CharacterType.Receptionist);

        figure.Node.Position = new Vector3(x, 0, z);
        floor.Game.Step();

        Assert.Equal(scale, figure.Node.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(AnimationListType.Sequence, "^abc$")]
    [InlineData(AnimationListType.Loop, "^abcabc$")]
    [InlineData(AnimationListType.Random, "^[abc]{6}$")]
    public void A_place_plays_its_list_of_clips_for_as_long_as_the_work_lasts(AnimationListType order, string expected)
    {
        using var floor = new StaffFloor(new Waypoint { animationsListType = order, animations = [Clip("a"), Clip("b"), Clip("c")] });
        var client = floor.Spawn(CharacterType.Client);
        floor.Game.RunUntil(() => client.CurrentState == client.OccupiedState);

        // Notes the playback of every frame; Distinct then folds the frames of one play together,
        // while a repeated clip counts again as a playback of its own. Six plays of 1.5 seconds
        // cover 9 seconds of work.
        var plays = new List<Playback>();
        for (; client.CurrentState == client.OccupiedState; floor.Game.Step())
        {
            plays.Add(client.animationPlayerComp!.Current!);
        }

        Assert.Matches(expected, string.Concat(plays.Distinct().Select(play => play.Clip.Name)));
    }

    [Fact]
    public void A_playing_clip_starts_over_unless_the_figure_is_seated_staff()
    {
        using var floor = new StaffFloor();
        var figure = floor.Spawn(CharacterType.Receptionist);
        figure.ChangeAnimation(Clips.Type);
        floor.Game.Run(0.3f);
        // Outside the seated state, asking for the running clip starts it again from zero.
        Assert.Equal(0, figure.ChangeAnimation(Clips.Type)!.Time);

        floor.Game.Run(0.3f);
        figure.TransitionToState(figure.NPCState);
        // In NPCState the same request keeps the position, so seated staff do not jump back to the
        // start, and the speed is 1.1.
        Assert.True(figure.ChangeAnimation(Clips.Type) is { Time: > 0, Speed: 1.1f });
    }

    [Fact]
    public void A_line_fills_from_the_front_moves_up_only_when_its_first_leaves_and_never_sends_two_to_one_point()
    {
        using var floor = new StaffFloor();
        var points = Enumerable.Range(0, 3).Select(i => StaffFloor.Point(i, 5)).ToList();
        var line = floor.Game.Stage.Scenes.Active.Root.AddChild("Line").With(points).Add(new QueueCoordinator());
        var people = Enumerable.Range(0, 4).Select(_ => floor.Spawn(CharacterType.Receptionist)).ToList();
        // Finds a person's place by the point they were sent to, not by where they stand, so no
        // walking time has to pass. It requires that the person has been given a point.
        int PlaceOf(int person) => points.IndexOf(people[person].GetCurentDefaultWaypoint()!.Node);

        Assert.True(line.TryToEnqueue(people[0]));
        // The first is refused for being in line already, the last because three points hold three
        // people.
        Assert.Equal([false, true, true, false], people.ConvertAll(line.TryToEnqueue));
        // A gap in the middle moves nobody: the person on the last point stays there until the
        // front leaves.
        line.TryToRemove(people[1]);
        Assert.Equal(2, PlaceOf(2));

        Assert.True(line.TryToEnqueue(people[3]));
        // The newcomer gets the gap, ahead of someone who joined earlier.
        Assert.Equal(1, PlaceOf(3));
        Assert.Same(people[0], line.Dequeue());
        // Places are dealt out again by order of joining. Person 2 goes from the last point to the
        // front, and person 3, who stood before them but came later, stays on the middle one.
        Assert.Equal((0, 1), (PlaceOf(2), PlaceOf(3)));

        line.EmptyQueue();
        Assert.Null(line.Dequeue());
        // Emptying the line also sends those left in it away for good.
        floor.Game.RunUntil(() => !people[2].IsAlive() && !people[3].IsAlive());
    }

    [Fact]
    public void Those_waiting_in_the_reception_line_stand_idle_facing_as_their_points_do_and_walk_up_when_a_counter_frees_whose_receptionist_goes_from_talking_back_to_typing()
    {
        using var game = OfficeDriving.Open().Grown(0);
        game.FrameSeconds = 0.1f;
        var spawner = CharacterSpawner.Instance;
        var points = spawner.reception.queueCoordinator!.Node.Children.Select(child => child.Get<Waypoint>()).ToList();
        var clients = new List<Character>();
        // Six clients, half a second apart, are enough to occupy the counters and fill the line as
        // far as its third point.
        for (var i = 0; i < 6; i++, game.Run(0.5f))
        {
            clients.Add(spawner.SpawnChacter("", CharacterType.Client, spawner.enterPointObj.Position, -1));
        }

        // Having the point as target is not enough; CanStartScenario becomes true once the client
        // has arrived there.
        game.RunUntil(() => clients.Exists(client => client.GetCurentDefaultWaypoint() == points[2] && client.CanStartScenario()));
        var third = clients.Single(client => client.GetCurentDefaultWaypoint() == points[2]);
        for (var frame = 0; frame < 10; frame++, game.Step())
        {
            Assert.Equal(third.IdleState, third.CurrentState);
        }

        Assert.True(third.animationPlayerComp!.IsPlaying(Clips.Idle));
        var seats = spawner.receptionSector.Node.FindAll<SequenceLink>().ToList();
        // With people waiting, the receptionists at the counters are all busy and play their
        // active clip.
        Assert.All(seats, seat => Assert.True(seat.GetCharacter()!.animationPlayerComp!.IsPlaying(seat.activeAnimationClip)));
        // Clients without a point, or with one outside the line, are left out. The two directions
        // are compared as vectors, so a small distance means the same facing.
        Assert.All(clients.Where(client => client.GetCurentDefaultWaypoint() is { } point && points.Contains(point)), waiting =>
            Assert.InRange(Vector3.Distance(waiting.GetCurentDefaultWaypoint()!.Node.Forward, waiting.Node.Forward), 0, 0.01f));

        game.RunUntil(() => third.GetCurentDefaultWaypoint() == points[1]);
        // The line moves because a counter has come free, so at this moment some receptionist must
        // be back to the clip of their own point.
        Assert.Contains(seats, seat => seat.GetCharacter()!.animationPlayerComp!.IsPlaying(seat.point.animationClip!));
        game.Step();
        Assert.Equal(third.WalkingState, third.CurrentState);
        game.RunUntil(third.CanStartScenario);
        game.Step();
        Assert.Equal(third.IdleState, third.CurrentState);
    }

    /// <summary>
    /// The window from 9:00 to 11:00 is 120 minutes; divided by 1.2, as the gaps are below, it
    /// makes 100. With gaps of at most 18 that requires 5 arrivals, and with at most 13 it requires
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 18)]
    [InlineData(2, 3, 13)]
    public void Clients_come_in_meeting_hours_only_and_faster_in_the_third_office(int world, float least, float most)
    {
        using var floor = new StaffFloor();
        UserProfile.current.currentWorld = world;
        var arrivals = new Dictionary<object, float>();
        while (DigitalClock.Instance.RawTime < 12 * 60)
        {
            floor.Game.Step();
            // TryAdd keeps the minute at which a client was first seen and ignores later frames.
            CharacterSpawner.Instance.allStaffCharacters.ToList().ForEach(client => arrivals.TryAdd(client, DigitalClock.Instance.RawTime));
        }

        Assert.True(arrivals.Count >= (100 / most) - 1);
        Assert.All(arrivals.Values, minute => Assert.InRange(minute, 9 * 60, 11 * 60));
        Assert.All(arrivals.Values.Zip(arrivals.Values.Skip(1), (a, b) => (b - a) / 1.2f), gap => Assert.InRange(gap, least, most + 0.1f));
    }

    [Fact]
    public void Two_with_nothing_to_do_never_make_for_the_same_point()
    {
        using var floor = new StaffFloor();
        var (one, other) = (floor.Spawn(CharacterType.Janitor), floor.Spawn(CharacterType.Janitor));

        for (var frame = 0; frame < 3000; frame++, floor.Game.Step())
        {
            // This also fails if both have no point at once, so at least one of them is heading
            // somewhere in each frame.
            Assert.NotSame(one.GetCurentDefaultWaypoint(), other.GetCurentDefaultWaypoint());
        }
    }

    [Fact]
    public void A_bare_figure_fitted_out_like_another_gets_a_body_and_the_same_things_in_the_same_hands()
    {
        using var floor = new StaffFloor();
        var source = floor.Spawn(CharacterType.Receptionist);
        var bare = Figure.Build(Looks.Investor).Add(new Character { copyFromCharacter = source });
        // Describes a thing by its name and that of the node holding it, because the copies are
        // different nodes and cannot be compared directly.
        static string Grip(Node held) => $"{held.Name} in {held.Parent?.Name}";

        bare.CopyObjects();

        Assert.Equal(source.NavMeshAgent.Speed, bare.NavMeshAgent.Speed);
        Assert.Equal(source.objectsArray.Select(Grip), bare.objectsArray.Select(Grip));
        // The copies must hang on the bare figure itself; things still attached to the source
        // would pass the comparison by name.
        Assert.All(bare.objectsArray, held => Assert.True(held.IsWithin(bare.Node)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Firing_takes_the_figure_of_the_slot_or_else_the_first(int slot, int gone)
    {
        using var floor = new StaffFloor();
        // The slots are mixed so that slot and order of arrival differ: slot 0 is the second
        // figure. Slot -1 matches nobody, and the first to arrive, who has slot 1, goes instead.
        var staff = new[] { 1, 0, 2 }.Select(i => floor.Spawn(CharacterType.Receptionist, i)).ToList();

        // Another work place must lose nobody here; otherwise two figures would be gone at the
        // end.
        CharacterSpawner.Instance.FireCharacter("elsewhere", CharacterType.Receptionist, slot);
        CharacterSpawner.Instance.FireCharacter(StaffFloor.WorkPlaceId, CharacterType.Receptionist, slot);

        Assert.Equal([staff[gone]], staff.Where(figure => !figure.IsAlive()));
    }
}
