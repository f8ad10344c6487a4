namespace BillableHours.Engine.Graphics;

/// <summary>Shows a mesh where its node stands.</summary>
public class MeshRenderer : ListedComponent<MeshRenderer>
{
    public required Mesh Mesh { get; set => Change(ref field, value); }

    /// <summary>None means the plain lit look.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The node never moves, so the mesh may be merged with its neighbours.</summary>
    public bool IsStatic { get; init; }

    /// <summary>While true the mesh is drawn as part of a <see cref="StaticBatch"/>, not on its own.</summary>
    public bool IsMerged => Batch is not null;

    /// <summary>Whether this is the one renderer that a <see cref="StaticBatch"/> draws its members with.</summary>
    public bool IsBatch { get; internal init; }

    internal StaticBatch? Batch { get; set; }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Batch?.Dissolve();
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Batch?.Dissolve();
    }
}
