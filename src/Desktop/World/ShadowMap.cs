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

    private readonly List<Frame> patches = [];

    public SquareTexture Still { get; } = SquareTexture.OfDepth(gl, size);

    public SquareTexture Depths { get; } = SquareTexture.OfDepth(gl, size);

    public SunView View { get; private set; }

    public int Size => size;

    public void Update(in Sight sight)
    {
        var before = View;
        View = View.Covering(sight.View, sight.Light, size);
        depthOnly.LookThrough(View.ToClip);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 1);

        var changed = sight.CasterChange is { } change ? Still.Surface.PixelsOf(change, View.ToClip) : null;
        if ((View == before ? changed : Still.Surface.Whole) is { } stale)
        {
            Still.Surface.Bind(gl);
            gl.Confine(stale);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(sight.Drawables, stale, isStatic: true);
            gl.Confine(null);
            patches.Add(stale);
        }

        Still.Surface.CopyDepthTo(gl, Depths.Surface, CollectionsMarshal.AsSpan(patches));
        patches.Clear();
        Depths.Surface.Bind(gl);
        DrawCasters(sight.Drawables, Depths.Surface.Whole, isStatic: false);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawCasters(ReadOnlySpan<Drawable> drawables, Frame within, bool isStatic)
    {
        var toClip = View.ToClip;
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
