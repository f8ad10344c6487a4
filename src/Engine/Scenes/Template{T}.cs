namespace BillableHours.Engine.Scenes;

/// <summary>A recipe for a node whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> recipe) : Template(() => recipe().Node)
    where T : Component
{
    public new T Copy(Node parent) => base.Copy(parent).Get<T>();
}
