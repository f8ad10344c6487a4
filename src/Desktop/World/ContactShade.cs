using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>A blurred plan of what stands on the floor, which darkens corners and the ground under furniture.</summary>
internal sealed class ContactShade(GL gl, MeshShader depthOnly)
{
    /// <summary>How far from a thing its shade can lie, in metres.</summary>
    public const float Reach = 4 * BlurMetres;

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

    public SquareTexture Plan { get; } = SquareTexture.OfGrey(gl, Texels);

    /// <summary>The X and Z of the plan's middle, and its width.</summary>
    public Vector3 Extent { get; private set; }

    public void Update(in Sight sight)
    {
        var (area, before) = (sight.Light.ShadowArea, Extent);
        Extent = new Vector3(area.Center.X, area.Center.Z, Math.Min(Math.Max(area.Size.X, area.Size.Z), WidestPlan));
        var fromAbove = new Frustum(
            Matrix4x4.CreateLookTo(new Vector3(Extent.X, 0, Extent.Y), -Vector3.UnitY, -Vector3.UnitZ)
            * Matrix4x4.CreateOrthographic(Extent.Z, Extent.Z, -HighestHeight, -LowestHeight));
        var changed = sight.CasterChange is { } change ? Plan.Surface.PixelsOf(change.Grown(Reach), fromAbove.ToClip) : null;
        if ((Extent == before ? changed : Plan.Surface.Whole) is not { } stale)
        {
            return;
        }

        gl.Confine(stale);
        depthOnly.LookThrough(fromAbove.ToClip);
        DrawHeights(sight.Drawables, fromAbove.Narrowed(stale, Plan.Surface.Size));
        gl.BindVertexArray(noVertices);
        gl.FrontFace(FrontFaceDirection.Ccw);
        Blur(blurAcross, heights, halfBlurred, Vector2.UnitX);
        Blur(blurAlong, halfBlurred, Plan, Vector2.UnitY);
        gl.Confine(null);
    }

    private void DrawHeights(ReadOnlySpan<Drawable> drawables, in Frustum within)
    {
        heights.Surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var drawable in drawables)
        {
            // What only rests now and then leaves no mark on the floor, as when it moves.
            if (drawable is { CastsStillShadow: true, IsResting: false } && within.Touches(drawable.Bounds))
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
