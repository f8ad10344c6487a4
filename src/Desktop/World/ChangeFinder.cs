using System.Runtime.InteropServices;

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

    public void Add(in Drawable drawable) => now.Add((drawable.Mesh, drawable.Bounds));

    /// <summary>The box of each thing that differs from the frame before, where it was and where it is; until the next call.</summary>
    public ReadOnlySpan<Bounds> EndFrame()
    {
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
                changes.Add(bounds);
            }
        }

        (now, before) = (before, now);
        now.Clear();
        return CollectionsMarshal.AsSpan(changes);
    }
}
