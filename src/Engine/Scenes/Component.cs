namespace BillableHours.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Whatever its life-cycle calls throw is logged, and play goes on.</summary>
public abstract class Component
{
    private Node? node;
    private bool isAwake;
    private HashSet<IComponentHolder>? holders;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components that are due to start in the same frame do so from the lowest order up.</summary>
    public virtual int StartOrder => 0;

    internal bool HasStarted { get; private set; }

    internal bool IsWaitingToStart { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>For setters that an object initialiser may run before the component has a node.</summary>
    protected Node? AttachedNode => node;

    protected static Stage Stage => Stage.Current;

    /// <summary>Once, when the node enters a scene, whether it is active or not.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Once, after everything loaded with it is awake, before its first running frame.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Attach(Node owner) => node = owner;

    internal void Wake()
    {
        if (!isAwake && this.IsAlive())
        {
            isAwake = true;
            Guarded(static component => component.Awake());
        }
    }

    internal void Begin()
    {
        HasStarted = true;
        Guarded(static component => component.Start());
    }

    internal void HeldBy(IComponentHolder holder) => (holders ??= []).Add(holder);

    internal void Retire()
    {
        foreach (var holder in holders ?? Enumerable.Empty<IComponentHolder>())
        {
            holder.DropTheDestroyed();
        }

        if (isAwake)
        {
            Guarded(static component => component.OnDestroy());
        }
    }

    internal void RefreshRunning()
    {
        var running = Enabled && node is { ActiveInHierarchy: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Stage.Lifecycle.Schedule(this);
            Guarded(static component => component.OnEnabled());
        }
        else
        {
            Guarded(static component => component.OnDisabled());
        }
    }

    private void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
