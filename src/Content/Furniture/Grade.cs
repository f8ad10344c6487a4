namespace BillableHours.Content.Furniture;

/// <summary>How fine a piece of furniture is. The tier decides its build; the office decides its materials.</summary>
/// <param name="Tier">From 0, second-hand, to 4, the best that money buys.</param>
/// <param name="Wood">Tops, carcasses and frames.</param>
/// <param name="Metal">Legs, handles and fittings.</param>
/// <param name="Fabric">Seats and rugs.</param>
/// <param name="Accent">Trimmings.</param>
public sealed record Grade(int Tier, Color Wood, Color Metal, Color Fabric, Color Accent)
{
    /// <summary>The wood where it lies in shadow: under tops and behind drawers.</summary>
    public Color Shade => Wood.Darker(0.18f);

    /// <summary>The smooth tops and casings of the modern tier.</summary>
    public Color Veneer { get; init; } = Wood;

    public T Pick<T>(params ReadOnlySpan<T> byTier) => byTier[Tier];
}
