namespace BillableHours.Engine.Scenes;

/// <summary>A signal without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Notify(static (handler, _) => handler(), 0);
}
