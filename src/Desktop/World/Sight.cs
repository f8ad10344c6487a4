namespace BillableHours.Desktop.World;

/// <summary>All that one frame shows of the world.</summary>
internal readonly ref struct Sight(ReadOnlySpan<Drawable> drawables, Frustum view, Light light)
{
    public ReadOnlySpan<Drawable> Drawables { get; } = drawables;

    public Frustum View { get; } = view;

    public Light Light { get; } = light;

    /// <summary>The same things seen under another light.</summary>
    public Sight Under(in Light other) =>
        new(Drawables, View, other) { StillChanges = StillChanges, RestingChanges = RestingChanges, CasterChanges = CasterChanges };

    /// <summary>The box of each thing in which the still layer differs from the frame before. They may lie far apart.</summary>
    public ReadOnlySpan<Bounds> StillChanges { get; init; }

    /// <summary>Those of them where something that moves came to rest or moved off.</summary>
    public ReadOnlySpan<Bounds> RestingChanges { get; init; }

    /// <summary>The same for the static things that cast shadows.</summary>
    public ReadOnlySpan<Bounds> CasterChanges { get; init; }

    /// <summary>The box round all the static things that cast shadows and changed, if any did.</summary>
    public Bounds? CasterChange
    {
        get
        {
            Bounds? all = null;
            foreach (var change in CasterChanges)
            {
                all = change.With(all);
            }

            return all;
        }
    }
}
