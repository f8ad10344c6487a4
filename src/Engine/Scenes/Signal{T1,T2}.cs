/*
 * Passes two values to each live subscriber through the base's single-argument Notify.
 */
namespace BillableHours.Engine.Scenes;

/// <summary>A signal with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>
    /// The tuple carries both, so the static lambda captures nothing.
    /// </summary>
    public void Raise(T1 first, T2 second) => Notify(static (handler, pair) => handler(pair.first, pair.second), (first, second));
}
