/*
 * Shuffles a list in place, drawing each position's item from those not yet placed, itself
 * included.
 */
namespace BillableHours.Game.Core.Utilities;

/// <summary>Shuffles with the game's own dice.</summary>
public static class Shuffling
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Stage.Current.Random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
