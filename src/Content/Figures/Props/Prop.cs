using BillableHours.Content.Figures.Rig;

namespace BillableHours.Content.Figures.Props;

/// <summary>Something held. It is modelled about the middle of a fist whose fingers point along +Z, thumb up.</summary>
public sealed class Prop(string name, BodySide side, Model model)
{
    private readonly Mesh mesh = model.Turned(x: 90).At(y: -Skeleton.Palm).ToMesh();

    public string Name => name;

    public BodySide Side => side;

    /// <summary>A hidden node for the hand's joint.</summary>
    public Node Build() => new Node(name).With(new MeshRenderer { Mesh = mesh }).Hidden();
}
