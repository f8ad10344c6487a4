using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>
/// Spares a software renderer most of its work while the camera rests. What stands still is drawn once and kept, with its
/// depth; each frame redraws only the tiles in which something, or its shadow, moves. What is see-through but settled is
/// drawn over that in every redrawn tile, and kept too as it shows everywhere else. While the view pans, the kept picture
/// follows it by whole pixels, and only what comes into sight at its edges is drawn. While the light fades over a view at
/// rest, the picture is drawn anew under the light to come and shown blended with the one kept before.
/// </summary>
internal sealed partial class StillLayer
{
    private const float RestSeconds = 0.15f;

    // The picture is drawn a band to a frame, so that no one frame takes long.
    private const int Bands = 6;

    // Two patches to draw anew are drawn as one where that covers few more pixels than the two, as these are what cost.
    private const float MostPixelsBetweenPatches = 64 * 64;

    // The kept picture has no normals to look its shadows up along, so they are looked up from a little nearer the sun.
    private const float ShadowLiftTexels = 2;

    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly RenderTarget work;
    private readonly RenderTarget keptDepth;
    private readonly RenderTarget keptColor;
    private readonly RenderTarget keptShown;
    private readonly RenderTarget keptSun;
    private readonly RenderTarget beforeColor;
    private readonly RenderTarget beforeShown;
    private readonly ShaderProgram shade;
    private readonly ShaderProgram shadeFading;
    private readonly ShaderProgram sunlit;
    private readonly ShaderProgram resolve;
    private readonly ShaderProgram blend;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly uint shownLayout;
    private readonly uint shownBuffer;
    private readonly List<Frame> pieces = [];
    private readonly List<Frame> shownPieces = [];
    private readonly List<Frame> rekept = [];
    private (Frustum View, Light Light, Vector2 Size, SunView Sun) watched;
    private Scroll scroll;
    private float restedSeconds;
    private float keptRows;
    private int runCount;

    /// <param name="work">The multisampled surface that tiles are drawn on.</param>
    /// <param name="whole">The surface that frames drawn whole are drawn on. It is free while the kept picture is shown.</param>
    public StillLayer(GL gl, WorldRenderer world, RenderTarget work, RenderTarget whole)
    {
        (this.gl, this.world, this.work) = (gl, world, work);

        // The picture shown before the light began to fade is needed only while the kept picture is shown, so it borrows
        // the surface of whole frames rather than holding memory of its own.
        beforeShown = whole;
        keptDepth = new RenderTarget(gl, isMultisampled: true, hasColor: false);

        // Shown each frame whole, the picture is best stored as the window is: rows top first, in the window's order of
        // channels. A software renderer then copies it to the window as it stands, rather than shading every pixel.
        keptColor = new RenderTarget(gl, hasDepth: false, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);
        keptShown = new RenderTarget(gl, hasDepth: false, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);

        // Sixteen bits, so that a shadow that has not moved takes away nothing.
        keptSun = new RenderTarget(gl, hasDepth: false, colorFormat: InternalFormat.R16);
        beforeColor = new RenderTarget(gl, hasDepth: false, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);
        shade = new ShaderProgram(gl, "Tiles", "SHADE");
        shadeFading = new ShaderProgram(gl, "Tiles", "SHADE", "FADING");
        sunlit = new ShaderProgram(gl, "Tiles", "SUNLIT");
        resolve = new ShaderProgram(gl, "Tiles");
        blend = new ShaderProgram(gl, "Tiles", "BLEND");
        (layout, buffer) = Rectangles(gl);
        (shownLayout, shownBuffer) = Rectangles(gl);
    }

    /// <summary>The squares of the picture that this frame draws anew.</summary>
    public TileMask Mask { get; } = new();

    /// <summary>Those of <see cref="Mask"/> in which something, or its shadow, moves.</summary>
    public TileMask Moving { get; } = new();

    /// <summary>The squares that the signs standing in the world lie in. They are drawn over the world's redrawn squares only.</summary>
    public TileMask Signs { get; } = new();

    /// <summary>The patches of the kept picture that this frame drew anew for what changed in it.</summary>
    public IReadOnlyList<Frame> Rekept => rekept;

    /// <summary>Whether this frame moved the kept picture to follow the view.</summary>
    public bool HasPanned { get; private set; }

    /// <summary>The view, moved by under half a pixel if that makes it the kept one moved by whole pixels.</summary>
    public Frustum Aligned(in Frustum view, Surface target) =>
        (watched.Size == target.Size ? view.AlignedWith(watched.View, target.Size) : null) ?? view;

    /// <summary>
    /// Works on the kept picture once the view and the light have rested, and tells whether a whole picture is kept to be
    /// shown: that one, or while it is drawn anew under a fade, the one kept before.
    /// </summary>
    public bool Prepare(in Sight frame, Surface target, float seconds)
    {
        var sight = crossFade is { } fading ? frame.Under(fading.To) : frame;
        var now = (sight.View, sight.Light, target.Size, world.Shadows.View);
        Mask.Reset(target.Size, sight.View.ToClip);
        Signs.Reset(target.Size, sight.View.ToClip);
        rekept.Clear();
        HasPanned = keptRows == target.Height && watched != now && watched with { View = sight.View } == now
            && sight.View.PanFrom(watched.View, target.Size) is { } pixels && Follow(sight, target, pixels);
        (restedSeconds, keptRows, scroll) = watched == now || HasPanned
            ? (restedSeconds + seconds, keptRows, scroll)
            : (0, 0, new Scroll(Vector2.Zero, target.Size));
        watched = now;
        if (keptRows > 0)
        {
            FindChangedPixels(sight, target, rekept);
            foreach (var patch in rekept)
            {
                Keep(sight, target, patch);
            }

            if (crossFade is { From: var from })
            {
                KeepChangesBefore(frame.Under(from), sight, target);
            }
        }

        if (crossFade is { From: var earlier } && keptRows == 0)
        {
            BeginFade(frame.Under(earlier), sight, target);
        }

        if ((restedSeconds >= RestSeconds || crossFade is not null) && keptRows < target.Height)
        {
            var top = Math.Min(keptRows + BandRows(target), target.Height);
            Keep(sight, target, new Frame(new Vector2(0, keptRows), new Vector2(target.Width, top)));
            keptRows = top;
        }

        // The picture kept before shows alone until the one under the light to come is whole.
        if (keptRows < target.Height)
        {
            blended = 0;
        }

        return keptRows == target.Height || crossFade is not null;
    }

    /// <summary>Fills the marked tiles of the work surface with the kept picture, under this frame's shadows, and binds it.</summary>
    /// <param name="hidden">Tiles that need not be redrawn, since whatever is drawn there is covered.</param>
    /// <param name="alsoRedrawn">Tiles to redraw although nothing moves in them.</param>
    public void Begin(in Sight sight, Surface target, TileMask? hidden, TileMask alsoRedrawn)
    {
        var surface = work.Sized(target);
        MarkMoving(sight);
        if (hidden is not null)
        {
            Mask.Keep(hidden, isMarkedThere: false);
        }

        Moving.Copy(Mask);
        Mask.Add(alsoRedrawn);

        Upload(CollectionsMarshal.AsSpan(Mask.ToRuns()));
        var depth = keptDepth.Sized(target);
        foreach (var piece in pieces)
        {
            depth.CopyTo(gl, surface, scroll.Kept(piece), piece, ClearBufferMask.DepthBufferBit);
        }

        Shade(sight, surface, world.Shadows.Depths, crossFade is null ? null : blended);
    }

    /// <summary>Shows the kept picture, and over it the tiles that were redrawn.</summary>
    public void End(Surface target)
    {
        ShowKept(target, [target.Whole]);
        ShowRedrawn(target);
    }

    /// <summary>Shows these pixels of the kept picture only.</summary>
    public void ShowKept(Surface target, ReadOnlySpan<Frame> pixels)
    {
        var shown = keptShown.Sized(target);
        if (crossFade is not null)
        {
            ShowBlended(target, pixels);
            return;
        }

        scroll.Split(pixels, shownPieces);
        foreach (var part in shownPieces)
        {
            shown.CopyTurnedTo(gl, target, shown.Turned(scroll.Kept(part)), part);
        }
    }

    /// <summary>Shows the tiles that were redrawn.</summary>
    public void ShowRedrawn(Surface target) => Resolve(target, isUpsideDown: false, isIntoKept: false);

    private static float BandRows(Surface target) => MathF.Ceiling(target.Size.Y / Bands);

    /// <summary>Whether the band that the picture is drawn in next, if any, is the last.</summary>
    private bool IsLastBand(Surface target) => keptRows + BandRows(target) >= target.Height;

    /// <summary>Adds pixels to draw anew to some patches, and joins it to one that lies close.</summary>
    internal static void AddPatch(List<Frame> patches, Frame pixels)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            var joined = patches[i].With(pixels);
            if (Area(joined) <= Area(patches[i]) + Area(pixels) + MostPixelsBetweenPatches)
            {
                patches.RemoveAt(i);
                AddPatch(patches, joined);
                return;
            }
        }

        patches.Add(pixels);
    }

    private static float Area(Frame pixels) => pixels.Size.X * pixels.Size.Y;

    /// <summary>A layout that draws a rectangle for each in its buffer.</summary>
    private static (uint Layout, uint Buffer) Rectangles(GL gl)
    {
        var layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        var buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Attribute<Frame>(0, 4, VertexAttribPointerType.Float, offset: 0);
        gl.VertexAttribDivisor(0, 1);
        return (layout, buffer);
    }

    /// <summary>The patches that what changed, its shadow and its shade lie in; apart, as changes may lie far from each other.</summary>
    internal static void FindChangedPixels(in Sight sight, Surface target, List<Frame> into)
    {
        into.Clear();

        // Every change that casts a shadow is among the casters' as well, so only those need the reach of a shadow and shade;
        // the others change their own pixels alone.
        FindChangedPixels(sight, target, sight.StillChanges, castShadows: false, into);
        FindChangedPixels(sight, target, sight.CasterChanges, castShadows: true, into);
    }

    private static void FindChangedPixels(in Sight sight, Surface target, ReadOnlySpan<Bounds> changes, bool castShadows, List<Frame> into)
    {
        foreach (var change in changes)
        {
            var shaded = change;
            if (castShadows)
            {
                var (box, sweep) = ShadowReach.Of(change, sight.Light);
                shaded = box.Transformed(Matrix4x4.CreateTranslation(sweep with { Y = 0 })).With(box.Grown(ContactShade.Reach));
            }

            if ((sight.View.IsOrthographic ? target.PixelsOf(shaded, sight.View.ToClip) : target.Whole) is { } pixels)
            {
                AddPatch(into, pixels);
            }
        }
    }

    /// <summary>Moves the kept picture with a view that has panned, and draws what comes into sight, unless that is too much.</summary>
    private bool Follow(in Sight sight, Surface target, Vector2 pixels)
    {
        var (size, across) = (target.Size, Vector2.Abs(pixels));
        if ((across.X * size.Y) + (across.Y * size.X) > size.X * size.Y / Bands)
        {
            return false;
        }

        // What comes into sight lies along the edges that the picture moved away from.
        scroll = scroll.Moved(pixels);
        if (pixels.X != 0)
        {
            var columns = pixels.X > 0 ? (0, pixels.X) : (size.X + pixels.X, size.X);
            Keep(sight, target, new Frame(new Vector2(columns.Item1, 0), new Vector2(columns.Item2, size.Y)));
        }

        if (pixels.Y != 0)
        {
            var rows = pixels.Y > 0 ? (0, pixels.Y) : (size.Y + pixels.Y, size.Y);
            Keep(sight, target, new Frame(new Vector2(0, rows.Item1), new Vector2(size.X, rows.Item2)));
        }

        return true;
    }

    private void Keep(in Sight sight, Surface target, Frame pixels)
    {
        var surface = work.Sized(target);
        var part = DrawStill(sight, target, pixels, keptColor);
        foreach (var piece in pieces)
        {
            surface.CopyTo(gl, keptDepth.Sized(target), piece, scroll.Kept(piece), ClearBufferMask.DepthBufferBit);
        }

        KeepSunlit(sight, target);
        KeepShown(sight, sight, target, pixels, part, (keptColor, keptShown), fade: null);
    }

    /// <summary>Keeps how much of the sun the still world's shadows leave, in the pixels uploaded last.</summary>
    /// <remarks>Looked up once here rather than in every frame's tiles.</remarks>
    private void KeepSunlit(in Sight sight, Surface target)
    {
        keptDepth.BindDepth(1);
        world.Shadows.Still.Bind(2);
        LookUpShadows(sunlit, sight);
        sunlit.Set("stillShadows", 2);
        DrawTiles(sunlit, keptSun.Sized(target), isIntoKept: true);
    }

    /// <summary>Draws what stands still in some pixels of the work surface, and keeps them in a picture.</summary>
    /// <returns>The part of the view that they show.</returns>
    private Frustum DrawStill(in Sight sight, Surface target, Frame pixels, RenderTarget into)
    {
        var part = sight.View.Narrowed(pixels, target.Size);
        gl.Confine(pixels);
        world.Clear(work.Sized(target), sight.Light.Background.WithAlpha(0));
        world.Draw(sight, Layers.Still, softShadows: true, part);
        gl.Confine(null);
        Upload([pixels]);
        Resolve(into.Sized(target), isUpsideDown: true, isIntoKept: true);
        return part;
    }

    /// <summary>Keeps the picture as a frame would show it where nothing moves: under what is see-through but settled.</summary>
    /// <param name="lookedUp">The sight whose shadows the kept picture's sun share was looked up under.</param>
    /// <param name="pictures">The picture as drawn, and as shown.</param>
    /// <param name="fade">As <see cref="Shade"/> takes it: how far the picture kept before is blended into the kept one.</param>
    private void KeepShown(
        in Sight sight,
        in Sight lookedUp,
        Surface target,
        Frame pixels,
        in Frustum part,
        (RenderTarget Bare, RenderTarget Shown) pictures,
        float? fade)
    {
        var (bare, shown) = (pictures.Bare.Sized(target), pictures.Shown.Sized(target));
        if (!IsAnyOver(sight, part))
        {
            foreach (var piece in pieces)
            {
                var kept = bare.Turned(scroll.Kept(piece));
                bare.CopyTo(gl, shown, kept, kept, ClearBufferMask.ColorBufferBit);
            }

            return;
        }

        // As the frame's own tiles do, but under the still world's shadows alone, which cast none that the picture lacks.
        var surface = work.Sized(target);
        Shade(lookedUp, surface, world.Shadows.Still, fade);
        gl.Confine(pixels);
        world.Draw(sight, Layers.Over, softShadows: !sight.View.IsOrthographic, part);
        gl.Confine(null);
        Resolve(shown, isUpsideDown: true, isIntoKept: true);
    }

    private static bool IsAnyOver(in Sight sight, in Frustum part)
    {
        foreach (ref readonly var drawable in sight.Drawables)
        {
            if (drawable.Layer == Layers.Over && part.Touches(drawable.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Averages the samples of the work surface's runs into a picture.</summary>
    /// <param name="isIntoKept">Whether the target is one of the kept textures, which wrap round.</param>
    private void Resolve(Surface target, bool isUpsideDown, bool isIntoKept)
    {
        resolve.Use();
        resolve.Set("upsideDown", isUpsideDown ? 1f : 0f);
        work.BindColor(0);
        DrawTiles(resolve, target, isIntoKept);
    }

    /// <summary>Gives the tiles' passes these rectangles of the picture, cut where the kept textures wrap round.</summary>
    private void Upload(ReadOnlySpan<Frame> runs)
    {
        scroll.Split(runs, pieces);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(pieces), BufferUsageARB.StreamDraw);
        runCount = pieces.Count;
    }

    private void LookUpShadows(ShaderProgram program, in Sight sight)
    {
        var shadows = world.Shadows;
        var lift = -sight.Light.SunDirection * ShadowLiftTexels * shadows.View.Width / shadows.Size;
        Matrix4x4.Invert(sight.View.ViewProjection, out var toWorld);
        program.Use();
        program.Set("depths", 1);
        program.Set("toShadowMap", toWorld * Matrix4x4.CreateTranslation(lift) * shadows.View.ToMap);
        program.Set("shadowTexel", 1f / shadows.Size);
    }

    private void MarkMoving(in Sight sight)
    {
        foreach (ref readonly var drawable in sight.Drawables)
        {
            if (drawable is { CastsShadow: true, IsStatic: false })
            {
                var (box, sweep) = ShadowReach.Of(drawable.Bounds, sight.Light);
                Mask.Mark(box, sweep);
            }
            else if (drawable is { Layer: Layers.Moving, IsSeen: true })
            {
                Mask.Mark(drawable.Bounds);
            }
        }
    }

    /// <param name="shadows">The shadows that the picture is shown under.</param>
    /// <param name="fade">How far the picture kept before is blended into the kept one, while the light fades.</param>
    private void Shade(in Sight sight, Surface surface, SquareTexture shadows, float? fade)
    {
        var light = sight.Light;
        var sunTint = light.Sun / Vector3.Max(light.Sun + light.Sky, new Vector3(0.01f));
        var shade = fade is null ? this.shade : shadeFading;
        if (fade is { } share)
        {
            beforeColor.BindColor(4);
            shade.Use();
            shade.Set("pictureBefore", 4);
            shade.Set("fade", share);
        }

        keptColor.BindColor(0);
        keptDepth.BindDepth(1);
        keptSun.BindColor(2);
        shadows.Bind(3);
        LookUpShadows(shade, sight);
        shade.Set("sunlit", 2);
        shade.Set("allShadows", 3);
        shade.Set("sunTint", sunTint / Math.Max(sunTint.Y, 0.01f));
        DrawTiles(shade, surface);
    }

    private void DrawTiles(ShaderProgram program, Surface target, bool isIntoKept = false) =>
        DrawRectangles(program, target, isIntoKept, layout, runCount);

    private void DrawRectangles(ShaderProgram program, Surface target, bool isIntoKept, uint rectangles, int count)
    {
        target.Bind(gl);
        program.Set("origin", scroll.Origin);
        program.Set("intoKept", isIntoKept ? 1f : 0f);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        program.Set("size", target.Size);
        gl.BindVertexArray(rectangles);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)count);
    }
}
