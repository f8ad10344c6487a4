using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>Every way of drawing a mesh.</summary>
internal sealed class MeshShaders(GL gl, MeshBuffers meshes)
{
    public MeshShader DepthOnly { get; } = new(gl, meshes);

    public MeshShader Soft { get; } = new(gl, meshes, "LIT", "SOFT");

    /// <summary>Lit, with harder edges to its shadows.</summary>
    public MeshShader Quick { get; } = new(gl, meshes, "LIT");
}
