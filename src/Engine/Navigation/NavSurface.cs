namespace BillableHours.Engine.Navigation;

/// <summary>Holds the navigation mesh made of all the floors and obstacles of its scene.</summary>
public sealed class NavSurface : Component
{
    /// <summary>How far the middle of a walker keeps from every obstacle and edge.</summary>
    private const float AgentRadius = 0.25f;

    public NavMesh Mesh => field ??= Bake(Node.Scene?.Root ?? Node);

    protected override void Awake() => Singles.Register(this);

    // Baked while the scene loads rather than when somebody first walks.
    protected override void Start() => _ = Mesh;

    private NavMesh Bake(Node root) => new([.. root.FindAll<NavFloor>()], [.. root.FindAll<NavObstacle>()], AgentRadius);
}
