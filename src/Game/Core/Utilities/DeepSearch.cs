namespace BillableHours.Game.Core.Utilities;

/// <summary>Finds the parts of a scene by name.</summary>
public static class DeepSearch
{
    /// <summary>Searches the node itself and then level by level, so the shallowest match wins.</summary>
    public static Node? FindDeepChild(this Node aParent, string aName)
    {
        var pending = new Queue<Node>([aParent]);
        while (pending.TryDequeue(out var node))
        {
            if (node.Name == aName)
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                pending.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>For a part that has to be there.</summary>
    public static Node DeepChild(this Node parent, string name) =>
        parent.FindDeepChild(name) ?? throw new InvalidOperationException($"{parent} has no part named {name}.");
}
