using BillableHours.Game.Staff.Characters;

namespace BillableHours.Game.Staff.Waypoints;

/// <summary>A waiting line. Its children are the points to stand at, front first.</summary>
public sealed class QueueCoordinator : Component
{
    private readonly List<Character> queue = [];

    private Waypoint[] queuePoints => field ??= [.. Node.Children.Select(child => child.Get<Waypoint>())];

    public bool HasSomeoneReady() => queue.Count > 0;

    public int GetCount() => queue.Count;

    public bool Contains(Character character) => queue.Contains(character);

    /// <summary>Adds a figure without sending it anywhere, however long the line is.</summary>
    public void Enque(Character newCharacter) => queue.Add(newCharacter);

    public bool TryToEnqueue(Character newCharacter)
    {
        if (Contains(newCharacter) || queue.Count >= queuePoints.Length)
        {
            return false;
        }

        // The point behind the last in line, unless someone left from the middle: those behind still stand where they
        // were until the line moves up, and the newcomer takes a point that nobody holds instead of one of theirs.
        var point = queuePoints[queue.Count];
        if (IsHeld(point))
        {
            point = queuePoints.First(free => !IsHeld(free));
        }

        Enque(newCharacter);
        newCharacter.UpdateNextPoint(point);
        return true;
    }

    private bool IsHeld(Waypoint point) => queue.Exists(waiting => waiting.GetCurentDefaultWaypoint() == point);

    /// <summary>Takes the front figure; the others move up.</summary>
    public Character? Dequeue()
    {
        if (queue is not [var front, ..])
        {
            return null;
        }

        queue.RemoveAt(0);
        foreach (var (waiting, point) in queue.Zip(queuePoints))
        {
            waiting.UpdateNextPoint(point);
        }

        return front;
    }

    /// <summary>Those behind stay where they are until the line next moves.</summary>
    public void TryToRemove(Character character) => queue.Remove(character);

    public void EmptyQueue()
    {
        var waiting = queue.ToList();
        queue.Clear();
        waiting.ForEach(character => character.FailedToEnter());
    }
}
