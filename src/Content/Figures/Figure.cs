using BillableHours.Content.Figures.Rig;

namespace BillableHours.Content.Figures;

/// <summary>Puts a person together.</summary>
public static class Figure
{
    /// <summary>A root with an animation player, the look on its first child, and everything it can carry hidden in its hands.</summary>
    public static Node Build(Look look, Detail detail = Detail.Office)
    {
        var root = new Node("Figure");
        var skin = root.AddChild("Skin");
        var player = root.Add(new AnimationPlayer(Skeleton.Build(root)));
        skin.Add(new SkinnedMeshRenderer { Mesh = look.MeshAt(detail), Skeleton = player });
        foreach (var prop in Carried.All)
        {
            player.Joints[(int)prop.Side.Hand].AddChild(prop.Build());
        }

        return root;
    }

    /// <summary>The things a figure can carry, shown or not.</summary>
    public static IEnumerable<Node> CarriedBy(Node figure) =>
        figure.SelfAndDescendants().Where(node => Carried.All.Any(prop => prop.Name == node.Name));

    public static Node Playing(this Node figure, AnimationClip clip)
    {
        figure.Get<AnimationPlayer>().Play(clip);
        return figure;
    }

    /// <summary>Shows the named things in the figure's hands and hides the rest.</summary>
    public static Node Holding(this Node figure, params string[] names)
    {
        foreach (var node in CarriedBy(figure))
        {
            node.Active = names.Contains(node.Name);
        }

        return figure;
    }
}
