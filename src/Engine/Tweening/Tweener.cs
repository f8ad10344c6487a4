/*
 * Keeps tweens in the order they were started and steps each running one per Advance. Cancelling
 * only stops a tween; it leaves the list at the end of the next Advance, so indices hold while
 * callbacks run.
 */
namespace BillableHours.Engine.Tweening;

/// <summary>Runs the game's tweens, oldest first, so of two on one value the later one shows.</summary>
public sealed class Tweener
{
    private readonly List<Tween> tweens = [];
    private int lastId;

    public void Cancel(int id, bool runCompletion = false) => CancelWhere(tween => tween.Id == id, runCompletion);

    public void Cancel(Node owner, bool runCompletion = false) => CancelWhere(tween => tween.Owner == owner, runCompletion);

    public void CancelAll() => CancelWhere(_ => true, runCompletion: false);

    internal Tween Start(Node owner, float seconds, Func<Action<float>?> begin)
    {
        tweens.Add(new Tween(++lastId, owner, seconds, begin));
        return tweens[^1];
    }

    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                {
                    tweens[i].Advance(scaledSeconds, unscaledSeconds);
                }
            }
            catch (Exception exception)
            {
                // Stops the failing tween without its completion, so it does not throw again next
                // frame and the others still run.
                tweens[i].Cancel();
                Log.Failure(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// FindAll makes a copy, so a completion may start new tweens while this loop runs.
    /// </summary>
    private void CancelWhere(Predicate<Tween> matches, bool runCompletion) =>
        tweens.FindAll(matches).ForEach(tween => tween.Cancel(runCompletion));
}
