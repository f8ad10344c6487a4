/*
 * Takes components from their first run to their updates. Schedule queues one that has not
 * started; RunStarts begins it and hands it back to Schedule, which then lists it if it has
 * updates. Run drains the queue before and after each pass. RunLateUpdates belongs at the end of a
 * frame, because it alone drops the entries of components that have stopped.
 */
namespace BillableHours.Engine.Scenes;

/// <summary>Starts and updates the running components, and only those.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// The arrival number keeps components of equal order in turn, which the queue by itself does
    /// not promise.
    /// </summary>
    private readonly PriorityQueue<Component, (int Order, long Arrival)> starting = new();
    private readonly List<Entry> updating = [];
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
            updating.Add(new Entry(component, component as IUpdatable, component as ILateUpdatable));
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component, out _))
        {
            // Cleared even if the component has stopped meanwhile, so that Schedule can queue it
            // again when it next runs.
            component.IsWaitingToStart = false;
            if (component.IsRunning)
            {
                component.Begin();
                Schedule(component);
            }
        }
    }

    public void RunUpdates(float deltaTime) => Run(deltaTime, isLate: false);

    public void RunLateUpdates(float deltaTime)
    {
        Run(deltaTime, isLate: true);
        // Flag and entry go together, so a component that runs again later is listed afresh; one
        // switched off and on before this point keeps its single entry.
        updating.RemoveAll(static entry => !(entry.Component.IsScheduled = entry.Component.IsRunning));
    }

    private void Run(float deltaTime, bool isLate)
    {
        RunStarts();
        // An update may switch on a component that started earlier and so lengthen the list, which
        // a foreach would not allow.
        for (var i = 0; i < updating.Count; i++)
        {
            var (component, early, late) = updating[i];
            try
            {
                if (isLate && late is not null && component.IsRunning)
                {
                    late.LateUpdate(deltaTime);
                }
                else if (!isLate && early is not null && component.IsRunning)
                {
                    early.Update(deltaTime);
                }
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }

        RunStarts();
    }

    // Cast once, since asking hundreds of components what they are in every step costs more than most of their updates.
    private readonly record struct Entry(Component Component, IUpdatable? Early, ILateUpdatable? Late);
}
