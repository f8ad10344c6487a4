using System.Runtime.InteropServices;

namespace BillableHours.Desktop.World;

/// <summary>Finds where meshes have come, gone or moved from one frame to the next.</summary>
internal sealed class ChangeFinder
{
    private List<(Mesh Mesh, Bounds Bounds, bool IsResting)> now = [];
    private List<(Mesh Mesh, Bounds Bounds, bool IsResting)> before = [];

    // Kept from frame to frame, since things that come to rest and move again make changes often.
    private readonly HashSet<(Mesh Mesh, Bounds Bounds, bool IsResting)> different = [];
    private readonly HashSet<(Mesh Mesh, Bounds Bounds, bool IsResting)> earlier = [];
    private readonly List<Bounds> changes = [];
    private readonly List<Bounds> restingChanges = [];

    /// <summary>Of the changes that <see cref="EndFrame"/> gave last, those where something that moves came to rest or moved off.</summary>
    public ReadOnlySpan<Bounds> Resting => CollectionsMarshal.AsSpan(restingChanges);

    public void Add(in Drawable drawable) => now.Add((drawable.Mesh, drawable.Bounds, drawable.IsResting));

    /// <summary>The box of each thing that differs from the frame before, where it was and where it is; until the next call.</summary>
    public ReadOnlySpan<Bounds> EndFrame()
    {
        changes.Clear();
        restingChanges.Clear();
        if (!now.SequenceEqual(before))
        {
            different.Clear();
            different.UnionWith(now);
            earlier.Clear();
            earlier.UnionWith(before);
            different.SymmetricExceptWith(earlier);
            foreach (var (_, bounds, isResting) in different)
            {
                changes.Add(bounds);
                if (isResting)
                {
                    restingChanges.Add(bounds);
                }
            }
        }

        (now, before) = (before, now);
        now.Clear();
        return CollectionsMarshal.AsSpan(changes);
    }
}
