namespace BillableHours.Engine.Scenes;

/// <summary>A signal with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Notify(static (handler, argument) => handler(argument), value);
}
