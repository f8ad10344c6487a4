namespace BillableHours.Engine.Graphics;

/// <summary>Draws the unmoving meshes below a node as one, until any of them changes or is hidden.</summary>
public sealed class StaticBatch : Component
{
    private List<MeshRenderer> members = [];
    private MeshRenderer? merged;

    /// <summary>Merges what is showing now. It costs little when nothing has changed.</summary>
    public static void Combine(Node node) => node.GetOrAdd<StaticBatch>().Merge();

    internal void Dissolve()
    {
        members.ForEach(member => member.Batch = null);
        members = [];
        merged?.Enabled = false;
    }

    private void Merge()
    {
        var candidates = Node.FindAll<MeshRenderer>()
            .Where(each => each is { IsStatic: true, IsRunning: true, CastsShadow: true, Material: null or { IsPlain: true } })
            .Where(each => !each.IsBatch && (each.Batch is null || each.Batch == this))
            .ToList();
        if (candidates.Count < 2 || candidates.SequenceEqual(members) || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return;
        }

        Dissolve();

        // Many of them are looked at here for the first time, and they can be built side by side.
        var meshes = candidates.ConvertAll(member => member.Mesh);
        Parallel.ForEach(meshes.Distinct(), each => _ = each.Bounds);
        var builder = new MeshBuilder();
        builder.Expect(meshes);
        foreach (var member in members = candidates)
        {
            builder.Add(member.Mesh, member.Node.WorldMatrix * toLocal);
            member.Batch = this;
        }

        var mesh = builder.Build();
        merged ??= Node.Add(new MeshRenderer { Mesh = mesh, IsStatic = true, IsBatch = true });
        merged.Mesh = mesh;
        merged.Enabled = true;
    }
}
