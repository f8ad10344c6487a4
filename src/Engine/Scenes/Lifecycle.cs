namespace BillableHours.Engine.Scenes;

/// <summary>Starts and updates the running components, and only those.</summary>
internal sealed class Lifecycle
{
    private readonly PriorityQueue<Component, (int Order, long Arrival)> starting = new();
    private readonly List<Component> updating = [];
    private long arrivals;

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            if (!component.IsWaitingToStart)
            {
                component.IsWaitingToStart = true;
                starting.Enqueue(component, (component.StartOrder, arrivals++));
            }
        }
        else if (!component.IsScheduled && component is IUpdatable or ILateUpdatable)
        {
            component.IsScheduled = true;
            updating.Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component, out _))
        {
            component.IsWaitingToStart = false;
            if (component.IsRunning)
            {
                component.Begin();
                Schedule(component);
            }
        }
    }

    public void RunUpdates(float deltaTime) => Run<IUpdatable>(static (each, seconds) => each.Update(seconds), deltaTime);

    public void RunLateUpdates(float deltaTime)
    {
        Run<ILateUpdatable>(static (each, seconds) => each.LateUpdate(seconds), deltaTime);
        foreach (var component in updating)
        {
            component.IsScheduled = component.IsRunning;
        }

        updating.RemoveAll(static component => !component.IsScheduled);
    }

    private void Run<T>(Action<T, float> update, float deltaTime)
    {
        RunStarts();
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true } and T component)
            {
                try
                {
                    update(component, deltaTime);
                }
                catch (Exception exception)
                {
                    Log.Failure(exception);
                }
            }
        }

        RunStarts();
    }
}
