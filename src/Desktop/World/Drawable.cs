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

    public bool IsSeeThrough => Material is { AlphaMultiplier: < 1 };

    /// <summary>A number that changes when any static caster of shadows comes, goes or changes.</summary>
    public static int FingerprintOfStatic(ReadOnlySpan<Drawable> drawables)
    {
        var fingerprint = 0;
        foreach (ref readonly var drawable in drawables)
        {
            fingerprint += drawable is { IsStatic: true, CastsShadow: true } ? HashCode.Combine(drawable.Mesh, drawable.Bounds) : 0;
        }

        return fingerprint;
    }
}
