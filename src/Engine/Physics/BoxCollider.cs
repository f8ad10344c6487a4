namespace BillableHours.Engine.Physics;

/// <summary>A box that taps can pick and that can touch triggers. It turns and scales with its node.</summary>
public sealed class BoxCollider : ListedComponent<BoxCollider>
{
    public Vector3 Center { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>Reports contacts with bodies, and lets taps through.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Moves about and sets off triggers, and lets taps through.</summary>
    public bool IsBody { get; init; }

    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Node.WorldMatrix);

    /// <summary>The nearest running collider along a ray within a scene.</summary>
    public static RayHit? Raycast(Scene? scene, Ray ray)
    {
        RayHit? nearest = null;
        foreach (var collider in Stage.Running<BoxCollider>())
        {
            if (collider is { IsTrigger: false, IsBody: false } && collider.Node.Scene == scene
                && collider.DistanceAlong(ray) is { } distance && !(nearest?.Distance <= distance))
            {
                nearest = new RayHit(collider, distance);
            }
        }

        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        var direction = Node.ToLocal(ray.Origin + ray.Direction) - origin;
        var box = Bounds.Around(Center, Size);
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
