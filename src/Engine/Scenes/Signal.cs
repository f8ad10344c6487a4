namespace BillableHours.Engine.Scenes;

/// <summary>A signal without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Notify(static (handler, _) => handler(), 0);
}

/// <summary>A signal with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Notify(static (handler, argument) => handler(argument), value);
}

/// <summary>A signal with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Notify(static (handler, pair) => handler(pair.first, pair.second), (first, second));
}
