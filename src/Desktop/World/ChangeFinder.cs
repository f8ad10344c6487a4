namespace BillableHours.Desktop.World;

/// <summary>Finds where meshes have come, gone or moved from one frame to the next.</summary>
internal sealed class ChangeFinder
{
    private List<(Mesh Mesh, Bounds Bounds)> now = [];
    private List<(Mesh Mesh, Bounds Bounds)> before = [];

    // Kept from frame to frame, since things that come to rest and move again make changes often.
    private readonly HashSet<(Mesh Mesh, Bounds Bounds)> different = [];
    private readonly HashSet<(Mesh Mesh, Bounds Bounds)> earlier = [];
    private readonly List<Bounds> changes = [];

    /// <summary>The box of each thing that differed at the last <see cref="EndFrame"/>, where it was and where it is.</summary>
    public IReadOnlyList<Bounds> Changes => changes;

    public void Add(in Drawable drawable) => now.Add((drawable.Mesh, drawable.Bounds));

    /// <summary>The box round all that differs from the frame before, if anything does.</summary>
    public Bounds? EndFrame()
    {
        Bounds? change = null;
        changes.Clear();
        if (!now.SequenceEqual(before))
        {
            different.Clear();
            different.UnionWith(now);
            earlier.Clear();
            earlier.UnionWith(before);
            different.SymmetricExceptWith(earlier);
            foreach (var (_, bounds) in different)
            {
                change = bounds.With(change);
                changes.Add(bounds);
            }
        }

        (now, before) = (before, now);
        now.Clear();
        return change;
    }
}
