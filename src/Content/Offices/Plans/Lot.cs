namespace BillableHours.Content.Offices.Plans;

/// <summary>A rectangle of floor, measured from the building's far corner to the middle of the walls.</summary>
public readonly record struct Lot(float X, float Z, float Width, float Depth)
{
    public float Right => X + Width;

    public float Front => Z + Depth;

    public Vector2 Size => new(Width, Depth);

    public Spot Middle => new(X + (Width / 2), Z + (Depth / 2));

    public Lot Inset(float margin) => new(X + margin, Z + margin, Width - (2 * margin), Depth - (2 * margin));

    public static Lot Around(IReadOnlyCollection<Lot> lots)
    {
        var (x, z) = (lots.Min(lot => lot.X), lots.Min(lot => lot.Z));
        return new Lot(x, z, lots.Max(lot => lot.Right) - x, lots.Max(lot => lot.Front) - z);
    }
}
