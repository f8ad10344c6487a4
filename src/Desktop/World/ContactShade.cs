using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>A blurred plan of what stands on the floor, which darkens corners and the ground under furniture.</summary>
internal sealed class ContactShade(GL gl, MeshShader depthOnly)
{
    private const int Texels = 1024;
    private const float WidestPlan = 76;
    private const float BlurMetres = 0.15f;

    // Rugs and kerbs are lower than this, and shade nothing.
    private const float LowestHeight = 0.14f;
    private const float HighestHeight = 3.4f;

    private readonly SquareTexture heights = SquareTexture.OfDepth(gl, Texels);
    private readonly SquareTexture halfBlurred = SquareTexture.OfGrey(gl, Texels);
    private readonly ShaderProgram blurAcross = new(gl, "Blur", "FROM_DEPTH");
    private readonly ShaderProgram blurAlong = new(gl, "Blur");
    private readonly uint noVertices = gl.GenVertexArray();
    private int? drawnFingerprint;

    public SquareTexture Plan { get; } = SquareTexture.OfGrey(gl, Texels);

    /// <summary>The X and Z of the plan's middle, and its width.</summary>
    public Vector3 Extent { get; private set; }

    public void Update(in Sight sight)
    {
        var area = sight.Light.ShadowArea;
        Extent = new Vector3(area.Center.X, area.Center.Z, Math.Min(Math.Max(area.Size.X, area.Size.Z), WidestPlan));
        var fingerprint = HashCode.Combine(Extent, sight.CasterFingerprint);
        if (fingerprint == drawnFingerprint)
        {
            return;
        }

        drawnFingerprint = fingerprint;
        DrawHeights(sight.Drawables);
        gl.BindVertexArray(noVertices);
        gl.FrontFace(FrontFaceDirection.Ccw);
        Blur(blurAcross, heights, halfBlurred, Vector2.UnitX);
        Blur(blurAlong, halfBlurred, Plan, Vector2.UnitY);
    }

    private void DrawHeights(ReadOnlySpan<Drawable> drawables)
    {
        var eye = new Vector3(Extent.X, 0, Extent.Y);
        var fromAbove = new Frustum(
            Matrix4x4.CreateLookTo(eye, -Vector3.UnitY, -Vector3.UnitZ)
            * Matrix4x4.CreateOrthographic(Extent.Z, Extent.Z, -HighestHeight, -LowestHeight));
        heights.Surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        depthOnly.LookThrough(fromAbove.ToClip);
        foreach (ref readonly var drawable in drawables)
        {
            if (drawable.CastsStillShadow && fromAbove.Touches(drawable.Bounds))
            {
                depthOnly.Place(drawable);
                depthOnly.Draw(drawable);
            }
        }
    }

    private void Blur(ShaderProgram program, SquareTexture from, SquareTexture to, Vector2 direction)
    {
        to.Surface.Bind(gl);
        from.Bind();
        program.Use();
        program.Set("stride", direction * BlurMetres / Extent.Z);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
