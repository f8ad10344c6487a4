/*
 * Draws the depth of shadow casters from the sun into two textures: Still holds the static ones
 * alone, and Depths is a copy of it with the moving ones added. Update refreshes what is out of
 * date in Still, copies over only the patches where Depths differs, then draws the moving casters.
 * DrawStillInDepths overwrites part of Depths for another sun, so Restore must follow before those
 * texels serve the current view again.
 */
using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>
/// The world's depth as the sun sees it. What stands still is drawn once and kept; each frame only rubs out and redraws
/// the patches where something moves.
/// </summary>
internal sealed class ShadowMap(GL gl, MeshShader depthOnly, int size)
{
    private const float SlopeBias = 2;

    /// <summary>
    /// Where Depths must be copied afresh from Still at the next Update; the moving casters'
    /// patches stay listed from one frame to the next.
    /// </summary>
    private readonly List<Frame> patches = [];

    public SquareTexture Still { get; } = SquareTexture.OfDepth(gl, size);

    public SquareTexture Depths { get; } = SquareTexture.OfDepth(gl, size);

    public SunView View { get; private set; }

    public int Size => size;

    public void Update(in Sight sight)
    {
        var before = View;
        View = View.Covering(sight.View, sight.Light, size);
        Begin(View);

        var changed = sight.CasterChange is { } change ? Still.Surface.PixelsOf(change, View.ToClip) : null;
        // Another view shifts what each texel stands for, so all of Still is redrawn; under the
        // same view only the changed box is, or nothing if there is none.
        if ((View == before ? changed : Still.Surface.Whole) is { } stale)
        {
            Still.Surface.Bind(gl);
            gl.Confine(stale);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(sight.Drawables, View, stale, isStatic: true);
            gl.Confine(null);
            patches.Add(stale);
        }

        // The copy wipes the moving casters of the frame before, so it comes before the new ones
        // are drawn, and the list is emptied in between for DrawCasters to fill again.
        Still.Surface.CopyDepthTo(gl, Depths.Surface, CollectionsMarshal.AsSpan(patches));
        patches.Clear();
        Depths.Surface.Bind(gl);
        DrawCasters(sight.Drawables, View, Depths.Surface.Whole, isStatic: false);
        End();
    }

    /// <summary>Puts in some texels of <see cref="Depths"/> what stands still as another sun sees it, until <see cref="Restore"/>.</summary>
    public void DrawStillInDepths(ReadOnlySpan<Drawable> drawables, SunView sun, Frame texels)
    {
        Begin(sun);
        Depths.Surface.Bind(gl);
        gl.Confine(texels);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(drawables, sun, texels, isStatic: true);
        gl.Confine(null);
        End();
    }

    /// <summary>Gives those texels of <see cref="Depths"/> back this frame's shadows.</summary>
    public void Restore(ReadOnlySpan<Drawable> drawables, Frame texels)
    {
        Begin(View);
        Still.Surface.CopyDepthTo(gl, Depths.Surface, [texels]);
        Depths.Surface.Bind(gl);
        gl.Confine(texels);
        DrawCasters(drawables, View, texels, isStatic: false);
        gl.Confine(null);
        End();
    }

    private void Begin(SunView sun)
    {
        depthOnly.LookThrough(sun.ToClip);
        // Clamping flattens casters in front of the near plane onto it instead of clipping them,
        // so they still cast shadows; the offset pushes depths back so that surfaces do not shadow
        // themselves.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 1);
    }

    private void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawCasters(ReadOnlySpan<Drawable> drawables, SunView sun, Frame within, bool isStatic)
    {
        var toClip = sun.ToClip;
        foreach (ref readonly var drawable in drawables)
        {
            if (drawable.CastsShadow && drawable.IsStatic == isStatic
                && Still.Surface.PixelsOf(drawable.Bounds, toClip) is { } patch && patch.Overlaps(within))
            {
                depthOnly.Place(drawable);
                depthOnly.Draw(drawable);
                if (!isStatic)
                {
                    patches.Add(patch);
                }
            }
        }
    }
}
