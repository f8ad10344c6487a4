using BillableHours.Content.Surroundings;

namespace BillableHours.Content.Offices.Plans;

/// <summary>Where an office's rooms lie. The floor that no room takes is the hall.</summary>
public sealed record FloorPlan(float Width, float Depth, float EntranceX)
{
    public required IReadOnlyList<Plot> Plots { get; init; }

    /// <summary>Strips of carpet along the hall.</summary>
    public required IReadOnlyList<Lot> Runners { get; init; }

    /// <summary>What stands about the hall.</summary>
    public required IReadOnlyList<(Model Look, Spot Spot)> Ornaments { get; init; }

    /// <summary>Windows of the hall, on the far walls.</summary>
    public required IReadOnlyList<Spot> Windows { get; init; }

    /// <summary>Where janitors find work.</summary>
    public required IReadOnlyList<Spot> Messes { get; init; }

    /// <summary>Where technicians find work, facing the wall that the broken thing stands against.</summary>
    public required IReadOnlyList<Spot> Faults { get; init; }

    /// <summary>The middle of the first view and its zoom, chosen to keep the signs clear of the buttons.</summary>
    public required (Spot Target, float Zoom) OpeningView { get; init; }

    public Lot Lot => new(0, 0, Width, Depth);

    /// <summary>The middle of the front door, facing the street.</summary>
    public Spot Entrance => new(EntranceX, Depth);

    public Lot Pavement => new(-Site.PavementOverhang, Depth, Width + (2 * Site.PavementOverhang), Site.PavementDepth);
}
