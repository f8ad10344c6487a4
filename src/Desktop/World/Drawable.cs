namespace BillableHours.Desktop.World;

/// <summary>One mesh as it stands in this frame.</summary>
/// <param name="Bounds">In the world.</param>
internal readonly record struct Drawable(Mesh Mesh, Matrix4x4 Matrix, Bounds Bounds)
{
    public Material? Material { get; init; }

    /// <summary>The joints that place a skinned mesh instead of <see cref="Matrix"/>.</summary>
    public IReadOnlyList<Node>? Joints { get; init; }

    public bool CastsShadow { get; init; } = true;

    public bool IsStatic { get; init; }

    public bool IsSeen { get; init; } = true;

    /// <summary>Not static, but standing still for now, and drawn with what is.</summary>
    public bool IsResting { get; init; }

    /// <summary>See-through, and neither it nor its look has changed for a while.</summary>
    public bool IsSettled { get; init; }

    public bool IsSeeThrough => Material is { AlphaMultiplier: < 1 };

    public bool CastsStillShadow => IsStatic && CastsShadow;

    public Layers Layer => IsStatic && Material is null or { FlashAmount: 0, AlphaMultiplier: 1 } ? Layers.Still
        : IsSettled ? Layers.Over
        : Layers.Moving;
}
