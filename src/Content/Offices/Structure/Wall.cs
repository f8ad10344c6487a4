using BillableHours.Content.Offices.Plans;

namespace BillableHours.Content.Offices.Structure;

/// <summary>A straight stretch of wall along X or along Z.</summary>
/// <param name="Line">Its place on the other axis.</param>
public readonly record struct Wall(bool IsAlongX, float Line, float From, float To)
{
    private const float Tolerance = 0.01f;

    public float Length => To - From;

    public bool IsFar => Line < Tolerance;

    public float Height => IsFar ? Storey.FarWallHeight : Storey.LowWallHeight;

    /// <summary>Its middle, facing the side that the player sees.</summary>
    public Spot Middle => IsAlongX ? new((From + To) / 2, Line) : new(Line, (From + To) / 2, 90);

    public static Wall Of(Lot lot, Side side) => side switch
    {
        Side.Back => new(true, lot.Z, lot.X, lot.Right),
        Side.Front => new(true, lot.Front, lot.X, lot.Right),
        Side.Left => new(false, lot.X, lot.Z, lot.Front),
        _ => new(false, lot.Right, lot.Z, lot.Front),
    };

    /// <summary>All the walls of a plan, joined where they meet end to end and parted at the doors.</summary>
    public static IReadOnlyList<Wall> AllOf(FloorPlan plan)
    {
        var walls = new List<Wall>();
        var edges = plan.Plots.SelectMany(plot => plot.IsOpenPlan ? [Of(plot.Lot, Side.Back)] : Around(plot.Lot))
            .Concat(Around(plan.Lot));
        foreach (var edge in edges)
        {
            var joined = walls.Where(edge.Meets).Append(edge).ToList();
            walls.RemoveAll(edge.Meets);
            walls.Add(edge with { From = joined.Min(wall => wall.From), To = joined.Max(wall => wall.To) });
        }

        return plan.Plots.Where(plot => !plot.IsOpenPlan).Select(plot => Gap(plot.Doorway, Storey.DoorWidth))
            .Append(Gap(plan.Entrance, Storey.EntranceWidth))
            .Aggregate(walls, (whole, gap) => [.. whole.SelectMany(wall => wall.Without(gap))]);
    }

    /// <summary>The stretch that it shares with another wall, if any.</summary>
    public Wall? Within(Wall other) =>
        Meets(other) && this with { From = Math.Max(From, other.From), To = Math.Min(To, other.To) } is { Length: > Tolerance } shared
            ? shared
            : null;

    private static IEnumerable<Wall> Around(Lot lot) => Enum.GetValues<Side>().Select(side => Of(lot, side));

    // Walls run on for half their thickness to close their corners, so a gap is cut that much wider.
    private static Wall Gap(Spot doorway, float width)
    {
        var half = (width + Storey.WallThickness) / 2;
        return doorway.Yaw % 180 == 0
            ? new Wall(true, doorway.Z, doorway.X - half, doorway.X + half)
            : new Wall(false, doorway.X, doorway.Z - half, doorway.Z + half);
    }

    private bool Meets(Wall other) => IsAlongX == other.IsAlongX && Math.Abs(Line - other.Line) < Tolerance
        && From < other.To + Tolerance && other.From < To + Tolerance;

    private IEnumerable<Wall> Without(Wall gap) =>
        Meets(gap) ? new[] { this with { To = gap.From }, this with { From = gap.To } }
            .Where(part => part.Length > Tolerance) : [this];
}
