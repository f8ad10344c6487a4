namespace BillableHours.Engine.Navigation;

/// <summary>A way across the floor. It can be filled again and again.</summary>
public sealed class NavMeshPath
{
    /// <summary>The points to walk to in turn; the last is the destination.</summary>
    public IReadOnlyList<Vector2> Corners => Points;

    internal List<Vector2> Points { get; } = [];
}
