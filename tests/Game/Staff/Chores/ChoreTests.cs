/*
 * Drives a small staffed floor through its chores and checks who takes them, how long they last
 * and what interrupts them. Each test opens its own StaffFloor, spawns figures, and then either
 * steps the game or moves DigitalClock by hand. Times are measured in simulated seconds by
 * counting frames, so the limits do not depend on the speed of the machine. Clock, spawner and
 * chore holder are reached through static instances, so the floor has to be opened before they are
 * used.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Overhead;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Tests.Game.Staff.Chores;

public sealed class ChoreTests
{
    /// <summary>
    /// Counts the checks at which the condition still fails: ++frames runs when condition() is
    /// false, and its comparison with zero is false too, so it does not end the wait. A condition
    /// that holds at the first check gives 0 seconds.
    /// </summary>
    private static float SecondsUntil(GameDriver game, Func<bool> condition)
    {
        var frames = 0;
        game.RunUntil(() => condition() || ++frames < 0, within: 90);
        return frames * game.FrameSeconds;
    }

    [Fact]
    public void Sparks_grow_from_nothing_over_their_time_and_start_again_turned()
    {
        using var floor = new StaffFloor();
        // Four frames of 0.125 s make up one burst of 0.5 s. The expected scales 0, 0.5, 0.71 and
        // 0.87 are the square roots of 0, 1/4, 1/2 and 3/4, and the drop back to 0 marks a new
        // burst.
        floor.Game.FrameSeconds = 0.125f;
        var sparks = floor.Game.Stage.Scenes.Active.Root.AddChild("Sparks").Add(new Burst { Seconds = 0.5f }).Node;

        var scales = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            floor.Game.Step();
            scales.Add(MathF.Round(sparks.LocalScale.X, 2));
        }

        Assert.Equal([0.87f, 0, 0.5f, 0.71f, 0.87f, 0], scales);
        Assert.NotEqual(Quaternion.Identity, sparks.LocalRotation);
    }

    [Theory]
    [InlineData(CharacterType.Janitor, 25)]
    [InlineData(CharacterType.Technician, 45)]
    public void A_chore_is_claimed_by_one_worker_takes_the_work_time_and_puts_off_the_next(CharacterType type, float pause)
    {
        using var floor = new StaffFloor();
        var (worker, mate) = (floor.Spawn(type), floor.Spawn(type));
        var chore = floor.Game.Stage.Scenes.FindAll<ActivityObject>().Single(each => each.type == type);
        Assert.Equal(15, SecondsUntil(floor.Game, () => chore.Node.Active), 0.2f);

        // The walk is timed from the moment the chore appears, because the last assertion needs it
        // as part of the whole gap between two chores.
        var walk = SecondsUntil(floor.Game, () => worker.CurrentState == worker.ActivityOccupiedsState);
        Assert.True(mate.IsInDefaultRoute());
        Assert.True(worker.animationPlayerComp!.IsPlaying(chore.waypoint.animationClip!));
        // The shadow is an active object in the same array, so it is left out before comparing
        // names. The order of the names counts as well.
        Assert.Equal(chore.waypoint.objectNames, worker.objectsArray.Where(held => held.Active && held.Name != "Shadow").Select(held => held.Name));
        Assert.Equal(StaffFloor.ChoreSeconds, SecondsUntil(floor.Game, () => !chore.Node.Active), 0.1f);
        Assert.True(worker.IsInDefaultRoute());
        Assert.DoesNotContain(floor.Game.Stage.Scenes.FindAll<CharacterProgress>(), bar => bar.Node.Active && bar.backImg.Node.Active);

        // The gap runs from one appearance to the next, 15 + 25 = 40 s for a janitor and 60 s for
        // a technician. A longer walk therefore leaves a shorter wait at the end.
        Assert.Equal(15 + pause, walk + StaffFloor.ChoreSeconds + SecondsUntil(floor.Game, () => chore.Node.Active), 0.3f);
    }

    [Theory]
    [InlineData(CharacterType.Janitor)]
    [InlineData(CharacterType.Technician)]
    public void A_chore_waiting_when_the_hour_strikes_is_taken_at_once_and_lunch_calls_the_worker_away_from_it(CharacterType type)
    {
        using var floor = new StaffFloor();
        var worker = floor.Spawn(type);
        var chore = floor.Game.Stage.Scenes.FindAll<ActivityObject>().Single(each => each.type == type);
        floor.Game.Run(1);
        // The chore is put out by hand ahead of its time, and the step after it shows that a
        // waiting chore is not picked up before the hour strikes.
        chore.linkedContainer!.ShowRandom();
        floor.Game.Step();
        Assert.Null(worker.linkedActivityObject);

        DigitalClock.Instance.JumpTo(10, 0);
        floor.Game.Step();
        Assert.Same(chore, worker.linkedActivityObject);

        floor.Game.RunUntil(() => worker.CurrentState == worker.ActivityOccupiedsState);
        var bar = Assert.Single(floor.Game.Stage.Scenes.FindAll<CharacterProgress>(), view => view.Node.Active);
        Assert.True(bar.backImg.Node.Active);
        // No step follows, so the bar and the worker's scenario must change within the call
        // itself.
        DigitalClock.Instance.StartLunch();
        Assert.False(bar.backImg.Node.Active);
        Assert.Same(floor.Room, worker.GetCurentScenario());
    }

    [Theory]
    [InlineData("lunch")]
    [InlineData("end of cleaning")]
    [InlineData("firing")]
    public void A_chore_whose_worker_is_taken_away_is_free_again(string cause)
    {
        using var floor = new StaffFloor();
        var janitor = floor.Spawn(CharacterType.Janitor);
        floor.Game.RunUntil(janitor.IsInActivity);
        // Makes sure the chore really is taken first; otherwise the final check would pass without
        // anything being released.
        Assert.False(ActivitiesHolder.Instance.CanAssign(CharacterType.Janitor));

        Action takeAway = cause switch
        {
            "lunch" => DigitalClock.Instance.StartLunch,
            "firing" => () => CharacterSpawner.Instance.FireCharacter(StaffFloor.WorkPlaceId, CharacterType.Janitor, -1),
            _ => DigitalClock.Instance.EndCleaning,
        };
        takeAway();

        Assert.True(ActivitiesHolder.Instance.CanAssign(CharacterType.Janitor));
    }

    [Fact]
    public void Lunch_goes_on_until_a_chore_turns_up_and_then_the_place_and_the_bar_are_given_up()
    {
        using var floor = new StaffFloor();
        var janitor = floor.Spawn(CharacterType.Janitor);
        DigitalClock.Instance.StartLunch();

        // The first chore turns up at about 15 s, so after 14 s the janitor is still at lunch, and
        // the 2 s allowed below cover its arrival.
        floor.Game.Run(14);
        Assert.Equal(janitor.OccupiedState, janitor.CurrentState);
        var bar = Assert.Single(floor.Game.Stage.Scenes.FindAll<CharacterProgress>(), view => view.Node.Active);
        Assert.True(bar.backImg.Node.Active && bar.progressImg.FillAmount > 0.2f);

        floor.Game.RunUntil(janitor.IsInActivity, within: 2);
        Assert.False(floor.Room.Contains(janitor));
        Assert.False(bar.backImg.Node.Active);

        // The chore's bar starts empty, not where lunch left off.
        floor.Game.RunUntil(() => janitor.CurrentState == janitor.ActivityOccupiedsState);
        Assert.True(bar.backImg.Node.Active);
        Assert.Equal(0, bar.progressImg.FillAmount);
    }
}
