using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>
/// Spares a software renderer most of its work while the camera rests. What stands still is drawn once and kept, with its
/// depth; each frame redraws only the tiles in which something, or its shadow, moves.
/// </summary>
internal sealed class StillLayer
{
    private const float RestSeconds = 0.15f;

    // The kept picture has no normals to look its shadows up along, so they are looked up from a little nearer the sun.
    private const float ShadowLiftTexels = 2;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly RenderTarget work;
    private readonly RenderTarget keptDepth;
    private readonly RenderTarget keptColor;
    private readonly ShaderProgram shade;
    private readonly ShaderProgram resolve;
    private readonly uint layout;
    private readonly uint buffer;
    private (Frustum View, Light Light) watched;
    private float restedSeconds;
    private int? keptFingerprint;
    private int runCount;

    public StillLayer(GL gl, WorldRenderer world, RenderTarget work)
    {
        (this.gl, this.world, this.work) = (gl, world, work);
        keptDepth = new RenderTarget(gl, isMultisampled: true, hasColor: false);
        keptColor = new RenderTarget(gl, hasDepth: false);
        shade = new ShaderProgram(gl, "Tiles", "SHADE");
        resolve = new ShaderProgram(gl, "Tiles");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.Attribute<Frame>(0, 4, VertexAttribPointerType.Float, offset: 0);
        gl.VertexAttribDivisor(0, 1);
    }

    public TileMask Mask { get; } = new();

    /// <summary>Whether the view and the light have been the same for long enough that a picture is worth keeping.</summary>
    public bool Watch(in Sight sight, Surface target, float seconds)
    {
        restedSeconds = watched == (sight.View, sight.Light) ? restedSeconds + seconds : 0;
        watched = (sight.View, sight.Light);
        Mask.Reset(target.Size, sight.View.ToClip);
        return restedSeconds >= RestSeconds;
    }

    /// <summary>Fills the marked tiles of the work surface with the kept picture, under this frame's shadows, and binds it.</summary>
    public void Begin(in Sight sight, Surface target)
    {
        var surface = work.Sized(target);
        var fingerprint = HashCode.Combine(watched, target.Size, world.Shadows.View, sight.StillFingerprint, sight.CasterFingerprint);
        if (fingerprint != keptFingerprint)
        {
            keptFingerprint = fingerprint;
            world.Clear(surface, sight.Light.Background.WithAlpha(0));
            world.Draw(sight, Layers.Still, softShadows: true);
            surface.CopyTo(gl, keptColor.Sized(target));
            surface.CopyDepthTo(gl, keptDepth.Sized(target), [new Frame(Vector2.Zero, target.Size)]);
        }

        MarkMoving(sight);
        var runs = CollectionsMarshal.AsSpan(Mask.ToRuns());
        runCount = runs.Length;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Frame>(BufferTargetARB.ArrayBuffer, runs, BufferUsageARB.StreamDraw);
        keptDepth.Sized(target).CopyDepthTo(gl, surface, runs);
        Shade(sight, surface);
    }

    /// <summary>Shows the kept picture, and over it the tiles that were redrawn.</summary>
    public void End(Surface target)
    {
        keptColor.Sized(target).CopyTo(gl, target);
        resolve.Use();
        work.BindColor(0);
        DrawTiles(resolve, target);
    }

    private void MarkMoving(in Sight sight)
    {
        var sun = sight.Light.SunDirection;
        foreach (ref readonly var drawable in sight.Drawables)
        {
            if (drawable is { CastsShadow: true, IsStatic: false })
            {
                var box = drawable.Bounds;
                var floor = Math.Min(box.Min.Y, sight.Light.ShadowArea.Min.Y);
                Mask.Mark(box with { Min = box.Min with { Y = floor } }, sun * ((box.Max.Y - floor) / Math.Max(-sun.Y, 0.1f)));
            }
            else if (drawable is { Layer: Layers.Moving, IsSeen: true })
            {
                Mask.Mark(drawable.Bounds);
            }
        }
    }

    private void Shade(in Sight sight, Surface surface)
    {
        var (light, shadows) = (sight.Light, world.Shadows);
        var lift = -light.SunDirection * ShadowLiftTexels * shadows.View.Width / shadows.Size;
        var sunTint = light.Sun / Vector3.Max(light.Sun + light.Sky, new Vector3(0.01f));
        Matrix4x4.Invert(sight.View.ViewProjection, out var toWorld);
        keptColor.BindColor(0);
        keptDepth.BindDepth(1);
        shadows.Still.Bind(2);
        shadows.Depths.Bind(3);
        shade.Use();
        shade.Set("depths", 1);
        shade.Set("stillShadows", 2);
        shade.Set("allShadows", 3);
        shade.Set("toShadowMap", toWorld * Matrix4x4.CreateTranslation(lift) * shadows.View.ToMap);
        shade.Set("shadowTexel", 1f / shadows.Size);
        shade.Set("sunTint", sunTint / Math.Max(sunTint.Y, 0.01f));
        DrawTiles(shade, surface);
    }

    private void DrawTiles(ShaderProgram program, Surface target)
    {
        target.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        program.Set("size", target.Size);
        gl.BindVertexArray(layout);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)runCount);
    }
}
