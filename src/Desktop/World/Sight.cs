namespace BillableHours.Desktop.World;

/// <summary>All that one frame shows of the world.</summary>
internal readonly ref struct Sight(ReadOnlySpan<Drawable> drawables, Frustum view, Light light)
{
    public ReadOnlySpan<Drawable> Drawables { get; } = drawables;

    public Frustum View { get; } = view;

    public Light Light { get; } = light;

    /// <summary>Changes when anything of the still layer comes, goes or changes.</summary>
    public int StillFingerprint { get; init; }

    /// <summary>Changes when anything static that casts a shadow does.</summary>
    public int CasterFingerprint { get; init; }
}
