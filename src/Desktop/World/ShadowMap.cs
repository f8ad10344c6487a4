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

    private static readonly Frame Whole = new(Vector2.Zero, Vector2.One);

    private readonly SquareTexture still = SquareTexture.OfDepth(gl, size);
    private readonly List<Frame> patches = [];
    private int? stillFingerprint;

    public SquareTexture Depths { get; } = SquareTexture.OfDepth(gl, size);

    public SunView View { get; private set; }

    public int Size => size;

    public void Update(ReadOnlySpan<Drawable> drawables, in Frustum view, in Light light)
    {
        View = View.Covering(view, light, size);
        depthOnly.LookThrough(View.ToClip);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 1);

        var fingerprint = HashCode.Combine(View, Drawable.FingerprintOfStatic(drawables));
        if (fingerprint != stillFingerprint)
        {
            stillFingerprint = fingerprint;
            still.Surface.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(drawables, isStatic: true);
            patches.Clear();
            patches.Add(Whole);
        }

        RestorePatches();
        Depths.Surface.Bind(gl);
        DrawCasters(drawables, isStatic: false);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawCasters(ReadOnlySpan<Drawable> drawables, bool isStatic)
    {
        var toMap = View.ToMap;
        foreach (ref readonly var drawable in drawables)
        {
            if (!drawable.CastsShadow || drawable.IsStatic != isStatic)
            {
                continue;
            }

            var bounds = drawable.Bounds.Transformed(toMap);
            var patch = new Frame(bounds.Min.AsVector2(), bounds.Max.AsVector2());
            if (patch.Overlaps(Whole))
            {
                depthOnly.Place(drawable);
                depthOnly.Draw(drawable);
                patches.Add(patch.Intersect(Whole));
            }
        }
    }

    private void RestorePatches()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Surface.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Depths.Surface.Framebuffer);
        foreach (var patch in patches)
        {
            var (left, bottom) = ((int)(patch.Min.X * size), (int)(patch.Min.Y * size));
            var (right, top) = ((int)MathF.Ceiling(patch.Max.X * size), (int)MathF.Ceiling(patch.Max.Y * size));
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        patches.Clear();
    }
}
