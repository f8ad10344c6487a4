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
    private const int AtlasTexels = 4096;
    private const int ThriftyAtlasTexels = 2048;

    private static readonly TimeSpan TimeForPictures = TimeSpan.FromMilliseconds(8);

    private readonly GL gl;
    private readonly MeshBuffers meshes;
    private readonly WorldRenderer world;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget snapshot;
    private readonly RenderTarget draft;
    private readonly StillLayer? stillLayer;
    private readonly ScreenLayer? screenLayer;
    private readonly Painter painter;
    private readonly DrawList drawList = new();
    private readonly LightFade lightFade = new();
    private readonly List<Canvas> fixedSigns = [];
    private readonly List<Canvas> floatingSigns = [];
    private Scene? shownScene;
    private (Frustum View, Light Light, Surface Target) moving;

    /// <param name="isThrifty">
    /// For a software renderer: redraws only what moves, follows a pan by whole pixels, and smooths no edges while the view
    /// zooms or turns.
    /// </param>
    public Renderer(GL gl, bool isThrifty = false)
    {
        this.gl = gl;
        meshes = new MeshBuffers(gl);
        var shaders = new MeshShaders(gl, meshes);
        var shadows = new ShadowMap(gl, shaders.DepthOnly, ShadowTexels);
        world = new WorldRenderer(gl, shaders, shadows, new ContactShade(gl, shaders.DepthOnly));
        multisampled = new RenderTarget(gl, isMultisampled: true);
        snapshot = new RenderTarget(gl, hasDepth: false);

        // In the window's order of channels, as the kept picture is, so that a software renderer copies the one to the other,
        // and a whole frame to the window, without converting every pixel.
        draft = new RenderTarget(gl, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);
        stillLayer = isThrifty ? new StillLayer(gl, world, multisampled, draft) : null;
        Pictures = new PictureSource(new ModelStudio(gl, shaders));
        painter = new Painter(gl, Pictures, isThrifty ? ThriftyAtlasTexels : AtlasTexels);
        screenLayer = stillLayer is null ? null : new ScreenLayer(gl, stillLayer, painter, multisampled, DrawMoving);
    }

    internal PictureSource Pictures { get; }

    /// <summary>Draws one frame. The stage's screen must have been given the target's size.</summary>
    public void Draw(Stage stage, Surface target, float seconds)
    {
        // A new scene is shown whole; a pop-up's pictures may arrive over the first frames of its entrance.
        painter.BeginFrame(float.IsFinite(seconds) && stage.Scenes.Active == shownScene ? TimeForPictures : TimeSpan.MaxValue);
        shownScene = stage.Scenes.Active;
        var camera = stage.MainCamera;
        lightFade.Advance(camera?.Node.Scene, seconds);
        var isKept = false;
        if (camera is null)
        {
            target.Bind(gl);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            isKept = DrawWorld(stage, camera, target, seconds);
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
        if (isKept)
        {
            screenLayer?.End();
        }
        else
        {
            screenLayer?.Forget();
        }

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

    /// <summary>Tells whether the world was drawn with the kept picture, and what is painted on it from then is being recorded.</summary>
    private bool DrawWorld(Stage stage, Camera camera, Surface target, float seconds)
    {
        var view = new Frustum(camera.ViewProjection);
        view = stillLayer?.Aligned(view, target) ?? view;
        var light = stillLayer?.LightFor(view, target, lightFade) ?? lightFade.Now;
        var sight = drawList.Gather(stage, camera.Node.Scene, view, light, view.PixelsPerMetre(target.Size));
        ListSigns(stage, camera.Node.Scene);
        world.CastShadows(sight);
        if (stillLayer is not null && stillLayer.Prepare(sight, target, seconds))
        {
            foreach (var sign in fixedSigns)
            {
                sign.Paint(stillLayer.Signs);
            }

            // What moves is drawn once the interface has been recorded, which may hide some of it.
            moving = (view, light, target);
            screenLayer!.Begin(target);
            Paint(fixedSigns, camera, view, multisampled.Sized(target));
            screenLayer.Over();
            Paint(floatingSigns, camera, view, target);
            return true;
        }

        var surface = (stillLayer is null ? multisampled : draft).Sized(target);
        world.Clear(surface, light.Background);
        world.Draw(sight, Layers.Both, softShadows: stillLayer is null);
        Paint(fixedSigns, camera, view, surface);
        surface.CopyTo(gl, target);
        Paint(floatingSigns, camera, view, target);
        return false;
    }

    private void DrawMoving(TileMask? hidden, TileMask alsoRedrawn)
    {
        var (view, light, target) = moving;
        var sight = drawList.Gathered(view, light);
        stillLayer!.Begin(sight, target, hidden, alsoRedrawn);
        world.Draw(sight, Layers.Moving | Layers.Over, softShadows: !view.IsOrthographic, shown: stillLayer.Mask);
    }

    private void ListSigns(Stage stage, Scene? scene)
    {
        fixedSigns.Clear();
        floatingSigns.Clear();
        var canvases = stage.Running<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { InWorld: true } sign && sign.Node.Scene == scene)
            {
                (sign.FacesCamera ? floatingSigns : fixedSigns).Add(sign);
            }
        }
    }

    private void Paint(List<Canvas> signs, Camera camera, in Frustum view, Surface target)
    {
        foreach (var sign in signs)
        {
            painter.PaintSign(sign, camera, view.ToClip, target);
        }

        painter.Finish();
    }
}
