namespace BillableHours.Engine.Scenes;

/// <summary>A multicast callback whose subscriptions end with their owners.</summary>
public abstract class SignalBase<THandler> : IComponentHolder
    where THandler : Delegate
{
    // Replaced, never changed, so handlers may subscribe and unsubscribe while the signal is being raised.
    private (Component Owner, THandler Handler)[] subscriptions = [];

    public int SubscriberCount => subscriptions.Count(each => each.Owner.IsAlive());

    /// <summary>Subscribing a handler that is already subscribed changes nothing.</summary>
    public void Subscribe(Component owner, THandler handler)
    {
        if (!subscriptions.Any(each => each.Handler.Equals(handler)))
        {
            subscriptions = [.. subscriptions, (owner, handler)];
            owner.HeldBy(this);
        }
    }

    public void Unsubscribe(THandler handler) => subscriptions = [.. subscriptions.Where(each => !each.Handler.Equals(handler))];

    public void Clear() => subscriptions = [];

    void IComponentHolder.DropTheDestroyed() => subscriptions = Array.FindAll(subscriptions, each => each.Owner.IsAlive());

    protected void Notify<TArguments>(Action<THandler, TArguments> invoke, TArguments arguments)
    {
        foreach (var (owner, handler) in subscriptions)
        {
            try
            {
                if (owner.IsAlive())
                {
                    invoke(handler, arguments);
                }
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }
}
