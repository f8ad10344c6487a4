using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>Draws meshes, lit and shadowed.</summary>
/// <param name="contacts">None where there is no floor.</param>
internal sealed class WorldRenderer(GL gl, MeshShaders shaders, ShadowMap shadows, ContactShade? contacts)
{
    private static readonly Material Plain = new();
    private static readonly Vector3 NoPlan = new(1000, 1000, 1);
    private static readonly Drawable Speck = new(Pointlike(), Matrix4x4.Identity, default);

    // While set, the shadow map's depths hold the still world alone, as this sun saw it.
    private SunView? earlierSun;

    public ShadowMap Shadows => shadows;

    public void CastShadows(in Sight sight)
    {
        BeginOpaque();
        shadows.Update(sight);
        contacts?.Update(sight);
    }

    /// <summary>
    /// Has <see cref="Draw"/> cast the still world's shadows as another sun saw them, until <see cref="Restore"/>, where
    /// they are looked up in some texels of the shadow map.
    /// </summary>
    public void CastStillShadows(in Sight sight, SunView sun, Frame texels)
    {
        BeginOpaque();
        shadows.DrawStillInDepths(sight.Drawables, sun, texels);
        earlierSun = sun;
    }

    /// <summary>Gives back this frame's shadows to those texels.</summary>
    public void Restore(in Sight sight, Frame texels)
    {
        BeginOpaque();
        shadows.Restore(sight.Drawables, texels);
        earlierSun = null;
    }

    public void Clear(Surface target, Color background)
    {
        target.Bind(gl);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws into the surface that is bound.</summary>
    /// <param name="within">The part of the view that matters, if not all of it does.</param>
    /// <param name="shown">The squares of the picture that will be shown, if not all of it will be.</param>
    public void Draw(in Sight sight, Layers layers, bool softShadows, Frustum? within = null, TileMask? shown = null)
    {
        var part = within ?? sight.View;
        var shader = softShadows ? shaders.Soft : shaders.Quick;
        BeginOpaque();
        contacts?.Plan.Bind(1);

        // Only what moves is drawn under its own shadows; what is kept must not hold them.
        ((layers & Layers.Moving) == 0 && earlierSun is null ? shadows.Still : shadows.Depths).Bind();
        shader.LookThrough(sight.View.ToClip);
        SetLight(shader.Rigid, sight.Light, layers);
        SetLight(shader.Skinned, sight.Light, layers);
        Draw(shader, sight, part, layers, isSeeThrough: false, shown);

        // Depth goes down first, so that a see-through thing shows its near side only and not its insides.
        gl.ColorMask(false, false, false, false);
        Draw(shader, sight, part, layers, isSeeThrough: true, shown);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Draw(shader, sight, part, layers, isSeeThrough: true, shown);
        if (shown is not null)
        {
            gl.Confine(null);
        }
    }

    private static Mesh Pointlike()
    {
        var builder = new MeshBuilder();
        builder.AddFace(default, default, default);
        return builder.Build();
    }

    private void Draw(MeshShader shader, in Sight sight, in Frustum part, Layers layers, bool isSeeThrough, TileMask? shown)
    {
        // A driver compiles each pass when it is first drawn with. This has that happen on the loading screen, not in play.
        if (layers != Layers.Still)
        {
            shader.Place(Speck);
            shader.Draw(Speck);
        }

        foreach (ref readonly var drawable in sight.Drawables)
        {
            if (drawable.IsSeeThrough == isSeeThrough && (layers & drawable.Layer) != 0 && part.Touches(drawable.Bounds))
            {
                // A software renderer shades every pixel it is given, shown or not.
                if (shown is not null)
                {
                    if (shown.MarkedUnder(drawable.Bounds) is not { } pixels)
                    {
                        continue;
                    }

                    gl.Confine(pixels);
                }

                var material = drawable.Material ?? Plain;
                var program = shader.Place(drawable);
                program.Set("_Color", material.Color.Rgb());
                program.Set("_FlashAmount", material.FlashAmount);
                program.Set("_AlphaMultiplier", material.AlphaMultiplier);
                program.Set("unlit", material.IsUnlit ? 1f : 0f);
                shader.Draw(drawable);
            }
        }
    }

    private void BeginOpaque()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
    }

    private void SetLight(ShaderProgram program, in Light light, Layers layers)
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
        program.Set("contactExtent", contacts?.Extent ?? NoPlan);
        var sun = earlierSun ?? shadows.View;
        program.Set("toShadowMap", sun.ToMap);
        program.Set("shadowTexel", 1f / shadows.Size);
        program.Set("shadowTexelMetres", sun.Width / shadows.Size);
        program.Set("keepsSunShare", layers == Layers.Still ? 1f : 0f);
    }
}
