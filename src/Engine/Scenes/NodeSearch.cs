namespace BillableHours.Engine.Scenes;

/// <summary>Ways to find nodes and components. Inactive ones are found too.</summary>
public static class NodeSearch
{
    public static T? Find<T>(this Node node)
        where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }

    public static T Get<T>(this Node node)
        where T : class => node.Find<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this Node node)
        where T : Component, new() => node.Find<T>() ?? node.Add(new T());

    /// <summary>The nearest component of a kind on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node)
        where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on the node and below it, depth first.</summary>
    public static IEnumerable<T> FindAll<T>(this Node node) => node.SelfAndDescendants().SelectMany(each => each.Components).OfType<T>();

    public static Node? FindChild(this Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    public static Node Child(this Node node, string name) =>
        node.FindChild(name) ?? throw new InvalidOperationException($"{node} has no child {name}.");

    public static IEnumerable<Node> SelfAndDescendants(this Node node)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }

    /// <summary>From the parent up to the root.</summary>
    public static IEnumerable<Node> Ancestors(this Node node) => node.Parent is { } parent ? parent.Ancestors().Prepend(parent) : [];

    public static bool IsWithin(this Node node, Node ancestor) => node == ancestor || node.Parent?.IsWithin(ancestor) == true;
}
