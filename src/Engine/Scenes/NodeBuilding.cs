namespace BillableHours.Engine.Scenes;

/// <summary>Chainable steps for recipes. Each returns the node it was called on.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node At(this Node node, Vector3 position, float yaw = 0)
    {
        node.LocalPosition = position;
        node.LocalRotation = Angles.Euler(y: yaw);
        return node;
    }

    /// <summary>Names the node in passing, for a link further down the recipe.</summary>
    public static Node As(this Node node, out Node same) => same = node;

    /// <summary>Names one of the node's components, or else the first below it, in passing.</summary>
    public static Node As<T>(this Node node, out T component)
        where T : Component
    {
        component = node.FindAll<T>().First();
        return node;
    }
}
