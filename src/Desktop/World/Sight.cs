namespace BillableHours.Desktop.World;

/// <summary>All that one frame shows of the world.</summary>
internal readonly ref struct Sight(ReadOnlySpan<Drawable> drawables, Frustum view, Light light)
{
    public ReadOnlySpan<Drawable> Drawables { get; } = drawables;

    public Frustum View { get; } = view;

    public Light Light { get; } = light;

    /// <summary>Where the still layer differs from the frame before, if it does.</summary>
    public Bounds? StillChange { get; init; }

    /// <summary>Where the static things that cast shadows do.</summary>
    public Bounds? CasterChange { get; init; }

    /// <summary>The box of each thing that makes up those changes, which may lie far apart.</summary>
    public ReadOnlySpan<Bounds> Changes { get; init; }
}
