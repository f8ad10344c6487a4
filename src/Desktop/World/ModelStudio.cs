/*
 * Renders one model alone on a transparent ground and reads the picture back as a bitmap.
 * Photograph builds the mesh, lights it from an angle that turns with the sprite's yaw, and has
 * Aim fit a square orthographic view round it; the shadows are cast before the film is cleared and
 * drawn on. The film and the renderer, with its own shadow map, are kept from call to call.
 */
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BillableHours.Desktop.World;

/// <summary>Photographs models for thumbnails and portraits.</summary>
internal sealed class ModelStudio(GL gl, MeshShaders shaders)
{
    private const int Oversampling = 4;
    private const int LargestExposure = 1024;
    private const int ShadowTexels = 512;
    private const float Margin = 1.04f;

    private readonly RenderTarget film = new(gl);
    private readonly WorldRenderer world = new(gl, shaders, new ShadowMap(gl, shaders.DepthOnly, ShadowTexels), contacts: null);

    /// <summary>The picture is larger than the size it is meant for, and is smooth once it is scaled down.</summary>
    public SKBitmap Photograph(ModelSprite sprite, int pixels)
    {
        var mesh = sprite.BuildMesh();
        var area = Bounds.Around(mesh.Bounds.Center, mesh.Bounds.Size + new Vector3(0.1f));
        var light = Light.Of(new Lighting
        {
            SunDirection = -Towards(sprite.Yaw - 50, pitch: 45),
            Background = Color.Black.WithAlpha(0),
            ShadowArea = area,
        });
        // For 100 pixels the picture is 400 across; from 256 up it stays at 1024.
        var exposure = Math.Min(pixels * Oversampling, LargestExposure);
        var surface = film.Sized(exposure, exposure);
        var model = new Drawable(mesh, Matrix4x4.Identity, mesh.Bounds) { IsStatic = true };
        // The shadow map outlives the call and redraws static depths only where told of a change
        // or when its view moves, so the whole area is reported changed, lest the last model's
        // shadow remain.
        var sight = new Sight([model], Aim(sprite, mesh, area), light) { CasterChanges = [area.Grown(area.Size.Length())] };
        world.CastShadows(sight);
        world.Clear(surface, light.Background);
        world.Draw(sight, Layers.Both, softShadows: false);
        return gl.Read(surface, SKAlphaType.Premul);
    }

    private static Vector3 Towards(float yaw, float pitch) => Vector3.Transform(Vector3.UnitZ, Angles.Euler(-pitch, yaw));

    private static Frustum Aim(ModelSprite sprite, Mesh mesh, Bounds area)
    {
        var view = Matrix4x4.CreateLookTo(area.Center, -Towards(sprite.Yaw, sprite.Pitch), Vector3.UnitY);
        var seen = sprite.Framing?.Transformed(view) ?? Outline(mesh, view);
        var width = Math.Max(seen.Size.X, seen.Size.Y) * Margin;
        var depth = area.Size.Length();
        // The camera stands at the middle of the area, so the near plane is set behind it, at
        // minus the diagonal, to keep the model's front half.
        return new Frustum(
            view * Matrix4x4.CreateTranslation(-seen.Center.X, -seen.Center.Y, 0)
            * Matrix4x4.CreateOrthographic(width, width, -depth, depth));
    }

    private static Bounds Outline(Mesh mesh, in Matrix4x4 view)
    {
        // Starts inside out, so that the first vertex sets both corners.
        var outline = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, view);
            outline = outline.With(new Bounds(point, point));
        }

        return outline;
    }
}
