namespace BillableHours.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Frame(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The rectangle of a size that has the given fraction of itself at the origin.</summary>
    public static Frame Around(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    public Vector2 PointAt(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Frame other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    public Frame Intersect(Frame other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle round this one and another, if any.</summary>
    public Frame With(Frame? other) => other is { } frame ? new(Vector2.Min(Min, frame.Min), Vector2.Max(Max, frame.Max)) : this;
}
