namespace BillableHours.Engine.Scenes;

/// <summary>A recipe for a node. Copying it runs the recipe again.</summary>
public class Template(Func<Node> recipe)
{
    /// <summary>A copy that is in no scene yet, so it can be looked into or set up before it wakes.</summary>
    public Node Build() => recipe();

    public Node Copy(Node parent) => parent.AddChild(recipe());
}
