namespace BillableHours.Desktop.World;

/// <summary>Finds where meshes have come, gone or moved from one frame to the next.</summary>
internal sealed class ChangeFinder
{
    private List<(Mesh Mesh, Bounds Bounds)> now = [];
    private List<(Mesh Mesh, Bounds Bounds)> before = [];

    public void Add(in Drawable drawable) => now.Add((drawable.Mesh, drawable.Bounds));

    /// <summary>The box round all that differs from the frame before, if anything does.</summary>
    public Bounds? EndFrame()
    {
        Bounds? change = null;
        if (!now.SequenceEqual(before))
        {
            var different = now.ToHashSet();
            different.SymmetricExceptWith(before);
            foreach (var (_, bounds) in different)
            {
                change = bounds.With(change);
            }
        }

        (now, before) = (before, now);
        now.Clear();
        return change;
    }
}
