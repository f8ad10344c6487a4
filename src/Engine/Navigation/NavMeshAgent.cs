namespace BillableHours.Engine.Navigation;

/// <summary>Walks its node along a path. It bears aside for others where there is room, but never waits, so nobody gets stuck.</summary>
public sealed class NavMeshAgent : Component, IUpdatable
{
    private const float LongestStride = 0.12f;
    private const float CornerCut = 0.5f;
    private const float WidestSwerve = 0.9f;
    private const float SwervePerSecond = 5;

    /// <summary>The share of its speed at which a walker who still faces the wrong way sets off.</summary>
    private const float TurningPace = 0.3f;

    private readonly List<Vector2> corners = [];
    private int next;
    private float swerve;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    public int AreaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>Stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>False once the walker has arrived. Paths are worked out at once, so none is ever pending.</summary>
    public bool HasPath => next < corners.Count;

    private static NavMesh Mesh => Singles.Require<NavSurface>().Mesh;

    public bool CalculatePath(Vector3 destination, NavMeshPath path) => Mesh.CalculatePath(Node.Position, destination, AreaMask, path);

    public void SetPath(NavMeshPath path)
    {
        ResetPath();
        corners.AddRange(path.Points);
    }

    public void ResetPath()
    {
        corners.Clear();
        next = 0;
        swerve = 0;
    }

    public void Update(float deltaTime)
    {
        var strides = (int)MathF.Ceiling(Speed * deltaTime / LongestStride);
        for (var i = 0; i < strides && HasPath && !IsStopped; i++)
        {
            Walk(deltaTime / strides);
        }
    }

    protected override void Awake() => Stage.State<Crowd>().Agents.Add(this);

    protected override void OnDisabled() => ResetPath();

    protected override void OnDestroy() => Stage.State<Crowd>().Agents.Remove(this);

    private void Walk(float seconds)
    {
        var position = Node.Position.OnGround();
        var facing = Node.Forward.OnGround();
        while (CanCutCorner(position))
        {
            next++;
        }

        var distance = Vector2.Distance(position, corners[next]);
        var heading = distance > 0 ? (corners[next] - position) / distance : facing;
        var stride = Speed * seconds * Math.Clamp(Vector2.Dot(facing, heading) + TurningPace, TurningPace, 1);
        if (distance <= stride)
        {
            MoveTo(corners[next++]);
            return;
        }

        heading = GiveWay(position, heading, stride, seconds);
        MoveTo(position + (heading * stride));
        Turn(facing, heading, seconds);
    }

    private bool CanCutCorner(Vector2 position) => next + 1 < corners.Count
        && Vector2.Distance(position, corners[next]) is var distance and < CornerCut
        && (distance == 0 || Mesh.IsClear(position, corners[next + 1], AreaMask));

    // A swerve that would leave the floor or lose sight of the next corner is dropped, so every stride gains ground.
    private Vector2 GiveWay(Vector2 position, Vector2 heading, float stride, float seconds)
    {
        var wanted = Stage.State<Crowd>().Swerve(this, position, heading, Vector2.Distance(position, corners[^1]));
        swerve += Math.Clamp(wanted - swerve, -SwervePerSecond * seconds, SwervePerSecond * seconds);
        if (swerve == 0)
        {
            return heading;
        }

        var aside = Vector2.Normalize(heading + (heading.Across() * swerve * WidestSwerve));
        var landing = position + (aside * stride);
        return Mesh.IsClear(position, landing, AreaMask) && Mesh.IsClear(landing, corners[next], AreaMask) ? aside : heading;
    }

    private void MoveTo(Vector2 point) => Node.Position = point.AtHeight(Node.Position.Y);

    private void Turn(Vector2 facing, Vector2 heading, float seconds)
    {
        var limit = AngularSpeed * seconds;
        var degrees = float.RadiansToDegrees(MathF.Atan2(Ground.Cross(heading, facing), Vector2.Dot(heading, facing)));
        Node.Rotation = Angles.Euler(y: float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Y)) + Math.Clamp(degrees, -limit, limit));
    }
}
