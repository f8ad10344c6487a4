using BillableHours.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>The kept picture through a change of light: drawn anew under the light to come, and blended with the one before.</summary>
internal sealed partial class StillLayer
{
    private readonly List<Frame> rekeptBefore = [];
    private readonly List<Frame> heldBefore = [];
    private readonly List<Vector3> corners = [];
    private (Light From, Light To)? crossFade;
    private SunView earlierSun;

    // How far the picture kept before has been blended into the kept one.
    private float blended;

    /// <summary>Whether the kept picture is shown under another light than in the frame before, so that all of it differs.</summary>
    public bool IsRelit { get; private set; }

    /// <summary>
    /// The light to draw a frame under: the fade's, but while the light fades over a view at rest the sun stands at once
    /// where it will, as the picture is kept under the light to come. So the shadows of what moves turn at the start, and
    /// those of what stands still fade across.
    /// </summary>
    public Light LightFor(in Frustum view, Surface target, LightFade fade)
    {
        var going = crossFade;
        var isResting = watched.View == view && watched.Size == target.Size;
        crossFade = CrossFadeOf(going, fade, watched.Light, isResting, isWhole: keptRows == target.Height);
        if (crossFade is not null && crossFade != going)
        {
            earlierSun = world.Shadows.View;
            KeepAsBefore(target);
        }
        else if (crossFade is null && going is not null)
        {
            // Kept only for the fade, so as not to hold that much memory all the while.
            beforeColor.Release();
            heldBefore.Clear();
        }

        IsRelit = going is not null || crossFade is not null;
        blended = fade.Eased;
        return crossFade is null ? fade.Now : fade.Now with { SunDirection = fade.To.SunDirection };
    }

    /// <summary>
    /// The fade that the kept picture is blended through: the one under way, or one that starts from the light that a whole
    /// picture was kept under. None unless the view rests.
    /// </summary>
    /// <param name="isWhole">Whether the kept picture is whole. Under way, it need not be, as the picture under the light to
    /// come is drawn a band to a frame.</param>
    internal static (Light From, Light To)? CrossFadeOf(
        (Light From, Light To)? going,
        LightFade fade,
        in Light kept,
        bool isResting,
        bool isWhole) =>
        fade.IsFading && isResting && (going == (fade.From, fade.To) || (isWhole && kept == fade.From)) ? (fade.From, fade.To) : null;

    /// <summary>Shows these pixels of the picture kept before the light began to fade, blended into the kept one.</summary>
    private void ShowBlended(Surface target, ReadOnlySpan<Frame> pixels)
    {
        beforeShown.BindColor(0);
        keptShown.BindColor(1);
        blend.Use();
        blend.Set("before", 0);
        blend.Set("after", 1);
        blend.Set("fade", blended);
        blend.Set("upsideDown", 0f);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shownBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, pixels, BufferUsageARB.StreamDraw);
        DrawRectangles(blend, target, isIntoKept: false, shownLayout, pixels.Length);
    }

    /// <summary>
    /// Readies the first frame of a fade. The picture kept before shows alone until the one under the light to come is whole,
    /// drawn a band to a frame; meanwhile the tiles of what moves start from how much sun the still world leaves under the
    /// sun to come, which is looked up whole at once in the kept depths, as a change of light leaves them as they were.
    /// </summary>
    /// <param name="kept">The sight that the kept picture is drawn under.</param>
    private void BeginFade(in Sight before, in Sight kept, Surface target)
    {
        // What moves may pass behind what came to rest, whose depths are therefore kept at once.
        FindChangedPixels(kept, target, kept.CasterChanges, castShadows: true, rekept);
        foreach (var patch in rekept)
        {
            Keep(kept, target, patch);
        }

        Upload([target.Whole]);
        KeepSunlit(kept, target);

        // The picture kept before is the frame before's, without what changed since. Where something came to rest or moved
        // off, it is drawn anew at once; the rest, such as the panes of the hour, can show a few frames late, so it is held
        // over and drawn a patch to a frame meanwhile.
        FindChangedPixels(before, target, heldBefore);
        rekeptBefore.Clear();
        FindChangedPixels(before, target, before.RestingChanges, castShadows: true, rekeptBefore);
        DrawChangesBefore(before, kept, target);
    }

    /// <summary>
    /// Draws anew, under the light that is fading away and the sun as it stood, what changed in the picture kept before, so
    /// that what comes to rest or moves off during a fade shows whole rather than blended.
    /// </summary>
    /// <param name="kept">The sight that the kept picture is drawn under.</param>
    private void KeepChangesBefore(in Sight before, in Sight kept, Surface target)
    {
        FindChangedPixels(before, target, rekeptBefore);

        // What was held over from the fade's first frame goes a patch to a frame, and what is left of it with the last band.
        var held = IsLastBand(target) ? heldBefore.Count : Math.Min(heldBefore.Count, 1);
        for (var i = 0; i < held; i++)
        {
            AddPatch(rekeptBefore, heldBefore[i]);
        }

        heldBefore.RemoveRange(0, held);
        DrawChangesBefore(before, kept, target);
    }

    /// <summary>Draws the patches of <see cref="rekeptBefore"/> into the picture kept before.</summary>
    private void DrawChangesBefore(in Sight before, in Sight kept, Surface target)
    {
        if (rekeptBefore.Count == 0)
        {
            return;
        }

        // Only the texels that the patches look their shadows up in are drawn as the earlier sun saw them: the whole map
        // would cost more than the patches do.
        var texels = ShadowTexelsSeen(before, target, rekeptBefore);
        world.CastStillShadows(before, earlierSun, texels);
        foreach (var pixels in rekeptBefore)
        {
            // Shaded wholly from the earlier picture, looked up along the kept picture's sun so that no shadow takes from it.
            var part = DrawStill(before, target, pixels, beforeColor);
            KeepShown(before, kept, target, pixels, part, (beforeColor, beforeShown), fade: 0);
        }

        world.Restore(kept, texels);
    }

    /// <summary>The texels of the shadow map that what is drawn in some pixels of the picture, under the earlier sun, looks up.</summary>
    private Frame ShadowTexelsSeen(in Sight sight, Surface target, List<Frame> patches)
    {
        Frame? all = null;
        foreach (var pixels in patches)
        {
            var part = sight.View.Narrowed(pixels, target.Size);
            Bounds? drawn = null;
            foreach (ref readonly var drawable in sight.Drawables)
            {
                if (drawable.Layer is Layers.Still or Layers.Over && part.Touches(drawable.Bounds))
                {
                    drawn = drawable.Bounds.With(drawn);
                }
            }

            if (drawn is { } box && earlierSun.TexelsSeen(part, box, world.Shadows.Size, corners) is { } texels)
            {
                all = texels.With(all);
            }
        }

        return all ?? default;
    }

    /// <summary>Keeps the picture as it is before it is drawn under another light, to be blended with that one.</summary>
    /// <remarks>The picture under the new light is kept from no origin, so the one before is unwrapped to match.</remarks>
    private void KeepAsBefore(Surface target)
    {
        var (color, shown) = (keptColor.Sized(target), keptShown.Sized(target));
        var (colorBefore, shownBefore) = (beforeColor.Sized(target), beforeShown.Sized(target));
        scroll.Split([target.Whole], pieces);
        foreach (var piece in pieces)
        {
            var (from, to) = (color.Turned(scroll.Kept(piece)), color.Turned(piece));
            color.CopyTo(gl, colorBefore, from, to, ClearBufferMask.ColorBufferBit);
            shown.CopyTo(gl, shownBefore, from, to, ClearBufferMask.ColorBufferBit);
        }
    }
}
