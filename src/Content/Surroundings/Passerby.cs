namespace BillableHours.Content.Surroundings;

/// <summary>Crosses the view from its place to a point along X, again and again.</summary>
internal sealed class Passerby : Component
{
    public required float EndX { get; init; }

    public required float Speed { get; init; }

    /// <summary>How much of the first crossing is already behind it.</summary>
    public required float HeadStart { get; init; }

    protected override void Start()
    {
        var startX = Node.LocalPosition.X;
        Node.TweenValue(HeadStart, HeadStart + 1, Math.Abs(EndX - startX) / Speed, laps =>
            Node.LocalPosition = Node.LocalPosition with { X = float.Lerp(startX, EndX, laps % 1) }).Looping();
    }
}
