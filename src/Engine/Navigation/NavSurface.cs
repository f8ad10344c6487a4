namespace BillableHours.Engine.Navigation;

/// <summary>Holds the navigation mesh made of all the floors and obstacles of its scene.</summary>
public sealed class NavSurface : Component
{
    /// <summary>How far the middle of a walker keeps from every obstacle and edge.</summary>
    private const float AgentRadius = 0.25f;

    private Task<List<NavTriangle>>? cutting;

    public NavMesh Mesh => field ??= new((cutting ?? Cut(Root)).GetAwaiter().GetResult(), [.. Root.FindAll<NavObstacle>()]);

    // Last, so that the others start while the floor is still being cut.
    public override int StartOrder => int.MaxValue;

    private Node Root => Node.Scene?.Root ?? Node;

    /// <summary>Has another thread begin on the mesh while the rest of the scene is built. Shapes added later are missed.</summary>
    public void BakeAhead(Node root) => cutting = Cut(root);

    protected override void Awake() => Singles.Register(this);

    // Baked while the scene loads rather than when somebody first walks.
    protected override void Start() => _ = Mesh;

    private static Task<List<NavTriangle>> Cut(Node root)
    {
        var floors = root.FindAll<NavFloor>().Select(floor => (floor.Footprint, floor.Area)).ToList();
        var obstacles = root.FindAll<NavObstacle>().Select(obstacle => obstacle.Footprint).ToList();
        return Task.Run(() => Triangulation.Of(floors, obstacles, AgentRadius));
    }
}
