namespace BillableHours.Engine.Scenes;

/// <summary>An object in a scene: a name, a place, children and the components that give it behaviour.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>None while a recipe is still building the node.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
                InvalidateLayout();
            }
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    internal bool IsDestroyed { get; private set; }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Makes the node the last child of this one. It keeps its local place, and wakes if it is new to the scene.</summary>
    public Node AddChild(Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.InvalidateTransform();
        child.rect?.InvalidateSize();
        child.InvalidateLayout();
        if (Scene is not null)
        {
            child.Enter(Scene);
        }

        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (Scene is not null)
        {
            component.Wake();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Moves the node last among its siblings, where a widget is drawn on top.</summary>
    public void MoveToFront() => Parent?.AddChild(this);

    /// <summary>Moves the node out of its scene, so that loading another leaves it standing.</summary>
    public void KeepAcrossScenes() => Stage.Current.Scenes.Lasting.Root.AddChild(this);

    /// <summary>Ends the node and everything below it at once, with their tweens, delayed calls and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Detach();
        var doomed = this.SelfAndDescendants().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
        {
            component.Retire();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(Scene scene)
    {
        if (Scene != scene)
        {
            var arrivals = this.SelfAndDescendants().ToList();
            arrivals.ForEach(node => node.Scene = scene);
            foreach (var component in arrivals.SelectMany(node => node.components).ToList())
            {
                component.Wake();
            }
        }

        RefreshActivity();
    }

    private void Detach()
    {
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene?.Root == this);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActivity();
        }
    }
}
