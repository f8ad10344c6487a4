/*
 * Works on boxes as plain values: each operation returns a new box, and none checks that Min lies
 * below Max.
 */
namespace BillableHours.Engine.Graphics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>The smallest box that holds this one once it is moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values stop negative terms from shrinking the box: 4 by 1 by 2, turned 90
        // degrees about Y, becomes 2 by 1 by 4.
        var size = (Vector3.Abs(matrix.X.AsVector3()) * Size.X) + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
        return Around(Vector3.Transform(Center, matrix), size);
    }

    /// <summary>The smallest box that holds both.</summary>
    public Bounds With(Bounds? other) => other is { } box ? new(Vector3.Min(Min, box.Min), Vector3.Max(Max, box.Max)) : this;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Strict on every axis, so boxes that only share a face do not overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);
}
