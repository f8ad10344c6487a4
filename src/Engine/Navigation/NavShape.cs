namespace BillableHours.Engine.Navigation;

/// <summary>A patch of floor round a node that the scene's <see cref="NavSurface"/> takes in, active or not.</summary>
public abstract class NavShape : Component
{
    /// <summary>Along the node's X and Z.</summary>
    public required Vector2 Size { get; init; }

    public Vector2 Center { get; init; }

    public Footprint Footprint =>
        new(Node.ToWorld(Center.AtHeight(0)).OnGround(), Vector2.Normalize(Node.Forward.OnGround()), Size);
}
