namespace BillableHours.Engine.Scenes;

/// <summary>A component that <see cref="Stage.Running{T}"/> lists while it runs, so nobody has to search for it.</summary>
public abstract class ListedComponent<T> : Component
    where T : ListedComponent<T>
{
    protected override void OnEnabled() => Stage.State<List<T>>().Add((T)this);

    protected override void OnDisabled() => Stage.State<List<T>>().Remove((T)this);
}
