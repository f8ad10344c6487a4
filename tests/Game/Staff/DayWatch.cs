/*
 * Steps an office frame by frame, checks how each figure moves and notes what it is doing.
 * RunUntil passes everybody to Observe after each step, which compares the position with the one
 * kept in lastSeen and adds to Seen. AssertNothingIsLeftOver uses the same lastSeen to find
 * figures that have since gone, so it has to come after the run, at a time when clients and
 * lawyers have left.
 */
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Tests.Game.Staff;

/// <summary>Runs an office while keeping an eye on everybody in it.</summary>
internal sealed class DayWatch(GameDriver game)
{
    /// <summary>
    /// Figures stay here as keys after they leave play, which is how the final check knows whom to
    /// look for in the rooms.
    /// </summary>
    private readonly Dictionary<Character, Vector3> lastSeen = [];
    private readonly NavMesh mesh = game.Find<NavSurface>().Mesh;
    /// <summary>
    /// Collected once when the watch is made, so obstacles added later are not checked. Seats are
    /// left out, since a seated figure may be within their footprint.
    /// </summary>
    private readonly List<Footprint> solids =
        [.. game.Stage.Scenes.FindAll<NavObstacle>().Where(each => !each.IsSeat).Select(each => each.Footprint)];

    /// <summary>Who has been seen doing what, such as "Lawyer kitchen" or "Janitor chore".</summary>
    public SortedSet<string> Seen { get; } = [];

    public static IEnumerable<Character> Everybody =>
        CharacterSpawner.Instance.allStaffCharacters.Concat(CharacterSpawner.Instance.lawyersCharacters);

    /// <summary>Runs until the clock next strikes the hour.</summary>
    public void RunUntil(int hour, Action? everyFrame = null)
    {
        int was;
        // Stops on the frame in which the hour changes to the one asked for. Started at 10:30 with
        // hour 10, it runs on to 10:00 of the next day.
        do
        {
            was = Hour();
            everyFrame?.Invoke();
            game.Step();
            foreach (var figure in Everybody)
            {
                Observe(figure);
            }
        }
        while (was == hour || Hour() != hour);

        // RawTime counts minutes and is cut to a whole number before the division, so 659.9 gives
        // 659 / 60 = 10.
        static int Hour() => (int)DigitalClock.Instance.RawTime / 60;
    }

    public void AssertNothingIsLeftOver()
    {
        var scenes = game.Stage.Scenes;
        var gone = lastSeen.Keys.Where(figure => !figure.IsAlive()).ToList();
        Assert.DoesNotContain(scenes.FindAll<Character>(), figure => figure.type is CharacterType.Client or CharacterType.Lawyer);
        Assert.DoesNotContain(Everybody, figure => !figure.IsAlive());
        Assert.DoesNotContain(scenes.FindAll<Area>(), room => gone.Exists(room.Contains));
        Assert.DoesNotContain(scenes.FindAll<Waypoint>().SelectMany(point => point.arrayOfLinkedObjects), briefcase => briefcase.Active);
        // Comparing sets catches both a receptionist without a seat and a seat that still holds
        // somebody who has left. OfType drops the nulls of empty seats.
        Assert.Equal(
            Everybody.Where(figure => figure.type == CharacterType.Receptionist).ToHashSet(),
            scenes.FindAll<SequenceLink>().Select(seat => seat.GetCharacter()).OfType<Character>().ToHashSet());
        Assert.Equal(
            Everybody.Select(figure => figure.linkedActivityObject).OfType<ActivityObject>().ToHashSet(),
            scenes.FindAll<ActivityObject>().Where(chore => chore.Node.Active && !chore.IsFree).ToHashSet());
    }

    private static string? Doing(Character figure) =>
        figure.CurrentState == figure.OccupiedState ? figure.inProgressArea?.Node.FindAbove<ClickableSector>()?.Node.Name
        : figure.CurrentState == figure.ActivityOccupiedsState ? "chore"
        : figure.CurrentState == figure.MeetingIdleState ? figure.meetingLink?.type.ToString()
        : null;

    private void Observe(Character figure)
    {
        // A figure seen for the first time is compared with its own position, so spawning does not
        // count as a jump.
        var (position, was) = (figure.Node.Position, lastSeen.GetValueOrDefault(figure, figure.Node.Position));
        var stride = figure.type == CharacterType.Receptionist ? 0 : figure.NavMeshAgent.Speed * game.FrameSeconds;
        var spot = position.OnGround();
        // Being off the mesh is allowed by itself; it fails only together with standing inside a
        // solid. The extra 0.001 absorbs rounding, and a receptionist, with a stride of 0, may not
        // move beyond it.
        if (Vector3.Distance(was, position) > stride + 0.001f
            || (!mesh.IsClear(spot, spot) && solids.Exists(solid => solid.Contains(spot))))
        {
            Assert.Fail($"{figure.type} went from {was} to {position} on the way to {figure.GetCurentDefaultWaypoint()?.Node}");
        }

        lastSeen[figure] = position;
        if (Doing(figure) is { } activity)
        {
            Seen.Add($"{figure.type} {activity}");
        }
    }
}
