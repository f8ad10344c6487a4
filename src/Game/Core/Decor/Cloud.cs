namespace BillableHours.Game.Core.Decor;

/// <summary>Drifts there and back for ever.</summary>
public sealed class Cloud : Component
{
    /// <summary>The seconds for one way.</summary>
    public float time { get; init; } = 20;

    public float xDirection { get; init; }

    public float yDirection { get; init; }

    public float zDirection { get; init; }

    protected override void Start() => Node.MoveTo(Node.Position + new Vector3(xDirection, yDirection, zDirection), time).PingPong();
}
