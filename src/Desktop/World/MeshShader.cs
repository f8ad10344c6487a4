/*
 * Pairs two builds of the one mesh program and picks between them by whether a drawable has
 * joints. LookThrough comes first for a view, then Place and Draw in turn for a drawable, since
 * Draw uses whichever program and placement were set last.
 */
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>One way of drawing meshes, compiled once for rigid and once for skinned ones.</summary>
internal sealed class MeshShader(GL gl, MeshBuffers meshes, params string[] switches)
{
    public ShaderProgram Rigid { get; } = new(gl, "Mesh", switches);

    public ShaderProgram Skinned { get; } = new(gl, "Mesh", [.. switches, $"JOINTS {SkinnedMeshRenderer.MostJoints}"]);

    public void LookThrough(in Matrix4x4 toClip)
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[Rigid, Skinned])
        {
            program.Use();
            program.Set("toClip", toClip);
        }
    }

    /// <summary>Makes the program for the drawable the current one, placed where it stands.</summary>
    public ShaderProgram Place(in Drawable drawable)
    {
        if (drawable.Joints is not { } joints)
        {
            Rigid.Use();
            Rigid.Set("placement", drawable.Matrix);
            return Rigid;
        }

        // Only the joints' world matrices are sent here; the drawable's own matrix still decides
        // the winding in Draw.
        Span<Matrix4x4> pose = stackalloc Matrix4x4[joints.Count];
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = joints[i].WorldMatrix;
        }

        Skinned.Use();
        Skinned.Set("joints", pose);
        return Skinned;
    }

    public void Draw(in Drawable placed)
    {
        // A mirroring matrix turns the winding round: a scale of (-1, 1, 1) has determinant -1, so
        // clockwise triangles then count as front.
        gl.FrontFace(placed.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        meshes.Draw(placed.Mesh);
    }
}
