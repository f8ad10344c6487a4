using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Painting;
using BillableHours.Desktop.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BillableHours.Desktop;

/// <summary>Draws what a stage holds: the main camera's scene, its signs, and the screen's canvases on top.</summary>
public sealed class Renderer
{
    private const int ShadowTexels = 2048;
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly MeshBuffers meshes;
    private readonly WorldRenderer world;
    private readonly ShadowMap shadows;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget snapshot;
    private readonly Painter painter;
    private readonly DrawList drawList = new();
    private readonly LightFade lightFade = new();

    public Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshBuffers(gl);
        world = new WorldRenderer(gl, meshes);
        shadows = new ShadowMap(gl, world.DepthOnly, ShadowTexels);
        multisampled = new RenderTarget(gl, Samples);
        snapshot = new RenderTarget(gl);
        Pictures = new PictureSource(new ModelStudio(gl, world));
        painter = new Painter(gl, Pictures);
    }

    internal PictureSource Pictures { get; }

    /// <summary>Draws one frame. The stage's screen must have been given the target's size.</summary>
    public void Draw(Stage stage, Surface target, float seconds)
    {
        var camera = stage.MainCamera;
        var light = lightFade.Advance(camera?.Node.Scene, seconds);
        if (camera is null)
        {
            target.Bind(gl);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            DrawWorld(stage, camera, light, target);
        }

        var canvases = stage.Running<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld)
            {
                painter.PaintOnScreen(canvases[i], stage.Screen, target);
            }
        }

        painter.Finish();
        meshes.EndFrame();
    }

    /// <summary>One frame as a PNG file, with any change of light complete.</summary>
    public byte[] Photograph(Stage stage, int width, int height)
    {
        var surface = snapshot.Sized(width, height);
        Draw(stage, surface, float.PositiveInfinity);
        using var bitmap = gl.Read(surface, SKAlphaType.Opaque);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private void DrawWorld(Stage stage, Camera camera, in Light light, Surface target)
    {
        var view = new Frustum(camera.ViewProjection);
        var surface = multisampled.Sized(target.Width, target.Height);
        world.Draw(drawList.Gather(stage, camera.Node.Scene, view), view, light, shadows, surface, hasFloor: true);
        PaintSigns(stage, camera, view, surface, facingCamera: false);
        surface.CopyTo(gl, target);
        PaintSigns(stage, camera, view, target, facingCamera: true);
    }

    private void PaintSigns(Stage stage, Camera camera, in Frustum view, Surface target, bool facingCamera)
    {
        var canvases = stage.Running<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { InWorld: true } sign && sign.FacesCamera == facingCamera && sign.Node.Scene == camera.Node.Scene)
            {
                painter.PaintSign(sign, camera, view.ToClip, target);
            }
        }

        painter.Finish();
    }
}
