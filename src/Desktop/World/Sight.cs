namespace BillableHours.Desktop.World;

/// <summary>All that one frame shows of the world.</summary>
internal readonly ref struct Sight(ReadOnlySpan<Drawable> drawables, Frustum view, Light light)
{
    public ReadOnlySpan<Drawable> Drawables { get; } = drawables;

    public Frustum View { get; } = view;

    public Light Light { get; } = light;

    /// <summary>A number that changes when any of the chosen drawables comes, goes or changes.</summary>
    public int Fingerprint(Func<Drawable, bool> isChosen)
    {
        var fingerprint = 0;
        foreach (ref readonly var drawable in Drawables)
        {
            fingerprint += isChosen(drawable) ? HashCode.Combine(drawable.Mesh, drawable.Bounds) : 0;
        }

        return fingerprint;
    }
}
