using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>Draws meshes, lit and shadowed.</summary>
internal sealed class WorldRenderer
{
    private static readonly Material Plain = new();
    private static readonly Vector3 NoPlan = new(1000, 1000, 1);

    private readonly GL gl;
    private readonly MeshShader lit;
    private readonly ContactShade contacts;

    public WorldRenderer(GL gl, MeshBuffers meshes)
    {
        this.gl = gl;
        lit = new MeshShader(gl, meshes, "LIT");
        DepthOnly = new MeshShader(gl, meshes);
        contacts = new ContactShade(gl, DepthOnly);
    }

    public MeshShader DepthOnly { get; }

    public void Draw(ReadOnlySpan<Drawable> drawables, in Frustum view, in Light light, ShadowMap shadows, Surface target, bool hasFloor)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        shadows.Update(drawables, view, light);
        if (hasFloor)
        {
            contacts.Update(drawables, light.ShadowArea);
        }

        target.Bind(gl);
        gl.ClearColor(light.Background.R, light.Background.G, light.Background.B, light.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        contacts.Plan.Bind(1);
        shadows.Depths.Bind();
        lit.LookThrough(view.ToClip);
        SetLight(lit.Rigid, light, shadows, hasFloor);
        SetLight(lit.Skinned, light, shadows, hasFloor);
        DrawLayer(drawables, isSeeThrough: false);

        // Depth goes down first, so that a see-through thing shows its near side only and not its insides.
        gl.ColorMask(false, false, false, false);
        DrawLayer(drawables, isSeeThrough: true);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawLayer(drawables, isSeeThrough: true);
    }

    private void SetLight(ShaderProgram program, in Light light, ShadowMap shadows, bool hasFloor)
    {
        program.Use();
        program.Set("toSun", -light.SunDirection);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("bounce", light.Bounce);
        program.Set("indoorLight", light.Indoor);
        program.Set("indoorsMiddle", light.Indoors.Center);
        program.Set("indoorsReach", light.Indoors.Size / 2);
        program.Set("lampGlow", light.LampGlow);
        program.Set("contactPlan", 1);
        program.Set("contactExtent", hasFloor ? contacts.Extent : NoPlan);
        program.Set("toShadowMap", shadows.View.ToMap);
        program.Set("shadowTexel", 1f / shadows.Size);
        program.Set("shadowTexelMetres", shadows.View.Width / shadows.Size);
    }

    private void DrawLayer(ReadOnlySpan<Drawable> drawables, bool isSeeThrough)
    {
        foreach (ref readonly var drawable in drawables)
        {
            if (drawable.IsSeen && drawable.IsSeeThrough == isSeeThrough)
            {
                var material = drawable.Material ?? Plain;
                var program = lit.Place(drawable);
                program.Set("_Color", material.Color.Rgb());
                program.Set("_FlashAmount", material.FlashAmount);
                program.Set("_AlphaMultiplier", material.AlphaMultiplier);
                program.Set("unlit", material.IsUnlit ? 1f : 0f);
                lit.Draw(drawable);
            }
        }
    }
}
