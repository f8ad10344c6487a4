namespace BillableHours.Content.Offices.Plans;

/// <summary>Stands models and nodes on spots.</summary>
public static class SpotPlacing
{
    public static Model At(this Model model, Spot spot) => model.Turned(y: spot.Yaw).At(spot.Position);

    /// <summary>Adds a child that stands on the spot, wherever its parent stands.</summary>
    public static Node AddChild(this Node parent, Node child, Spot spot, float height = 0)
    {
        parent.AddChild(child);
        child.Position = spot.Position with { Y = height };
        child.Rotation = Angles.Euler(y: spot.Yaw);
        return child;
    }
}
