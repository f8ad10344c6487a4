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

    private readonly Frame whole = new(Vector2.Zero, new Vector2(size));
    private readonly List<Frame> patches = [];
    private int? stillFingerprint;

    public SquareTexture Still { get; } = SquareTexture.OfDepth(gl, size);

    public SquareTexture Depths { get; } = SquareTexture.OfDepth(gl, size);

    public SunView View { get; private set; }

    public int Size => size;

    public void Update(in Sight sight)
    {
        View = View.Covering(sight.View, sight.Light, size);
        depthOnly.LookThrough(View.ToClip);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 1);

        var fingerprint = HashCode.Combine(View, sight.CasterFingerprint);
        if (fingerprint != stillFingerprint)
        {
            stillFingerprint = fingerprint;
            Still.Surface.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(sight.Drawables, isStatic: true);
            patches.Clear();
            patches.Add(whole);
        }

        Still.Surface.CopyDepthTo(gl, Depths.Surface, CollectionsMarshal.AsSpan(patches));
        patches.Clear();
        Depths.Surface.Bind(gl);
        DrawCasters(sight.Drawables, isStatic: false);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawCasters(ReadOnlySpan<Drawable> drawables, bool isStatic)
    {
        var toMap = View.ToMap * Matrix4x4.CreateScale(size);
        foreach (ref readonly var drawable in drawables)
        {
            if (!drawable.CastsShadow || drawable.IsStatic != isStatic)
            {
                continue;
            }

            var bounds = drawable.Bounds.Transformed(toMap);
            var patch = new Frame(bounds.Min.AsVector2(), bounds.Max.AsVector2());
            if (patch.Overlaps(whole))
            {
                depthOnly.Place(drawable);
                depthOnly.Draw(drawable);
                patches.Add(patch.Intersect(whole));
            }
        }
    }
}
