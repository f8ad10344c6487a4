/*
 * Keeps the last place of each finger that is down, and turns a move of one of exactly two into a
 * zoom about their midpoint.
 */
using BillableHours.Engine.Input;

namespace BillableHours.Desktop.Input;

/// <summary>Follows the fingers on a touch screen, and reports two of them moving apart or together.</summary>
internal sealed class Pinch
{
    private readonly Dictionary<ulong, Vector2> fingers = [];

    public bool IsUnderWay => fingers.Count == 2;

    public PointerEvent? Touch(ulong finger, Vector2 position)
    {
        var before = fingers.GetValueOrDefault(finger, position);
        fingers[finger] = position;
        foreach (var (other, held) in fingers)
        {
            if (IsUnderWay && other != finger)
            {
                // Distances of 100 before and 150 now give 1.5; the floor of 1 prevents a division
                // by zero when fingers meet.
                var factor = Math.Max(Vector2.Distance(held, position), 1) / Math.Max(Vector2.Distance(held, before), 1);
                return new PointerEvent(PointerAction.Pinch, (held + position) / 2, factor);
            }
        }

        return null;
    }

    public void Lift(ulong finger) => fingers.Remove(finger);
}
