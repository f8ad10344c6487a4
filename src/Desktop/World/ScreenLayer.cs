using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Painting;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>
/// Spares a software renderer the interface that has not changed. The screen as it was shown is kept, less what moves; each
/// frame shows it, and draws again, world and interface alike, only the squares in which something moves or the interface
/// changed, each in the very order of the whole frame, so that every pixel comes out as it would have. What moves under a
/// solid panel is not drawn at all. The signs that stand in the world are drawn over its redrawn tiles, so wherever the
/// screen is drawn again over a sign, the world is redrawn there too.
/// </summary>
/// <param name="drawMoving">
/// Draws the world's redrawn tiles, and the other tiles it is given, into the work surface, but for those hidden, if any.
/// </param>
internal sealed class ScreenLayer(
    GL gl, StillLayer still, Painter painter, RenderTarget work, Action<TileMask?, TileMask> drawMoving)
{
    private readonly RenderTarget kept = new(gl, hasDepth: false, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);
    private readonly ScreenDamage damage = new();
    private readonly TileMask changed = new();
    private readonly TileMask hidden = new();
    private readonly TileMask signed = new();
    private QuadRecording signs = new();
    private QuadRecording signsBefore = new();
    private QuadRecording now = new();
    private QuadRecording before = new();
    private (Surface Target, int Emptyings) shown;
    private Surface target;
    private Stage stage;
    private Action? interrupt;

    private enum Stage
    {
        Signs,
        Overlay,
        Interrupted,
    }

    /// <summary>Has the next frame draw everything, as when the world was not drawn with the kept picture.</summary>
    public void Forget() => damage.Forget();

    /// <summary>Records, rather than draws, the signs that stand in the world, from now until <see cref="Over"/>.</summary>
    public void Begin(Surface target)
    {
        this.target = target;
        if (shown != (target, painter.Emptyings) || still.HasPanned || still.IsRelit)
        {
            damage.Forget();
        }

        foreach (var pixels in still.Rekept)
        {
            damage.Rekept(pixels);
        }

        (stage, shown) = (Stage.Signs, (target, painter.Emptyings));
        signs.Clear();
        now.Clear();
        painter.Record(signs, interrupt ??= Interrupt);
    }

    /// <summary>Records, rather than draws, what is painted over the world, from now until <see cref="End"/>.</summary>
    public void Over()
    {
        if (stage == Stage.Interrupted)
        {
            still.End(target);
            return;
        }

        stage = Stage.Overlay;
        painter.Record(now, interrupt);
    }

    /// <summary>Shows the frame: the kept screen, and over it the squares drawn again.</summary>
    public void End()
    {
        painter.Record(null);
        shown = (target, painter.Emptyings);
        if (stage == Stage.Interrupted)
        {
            damage.Forget();
            return;
        }

        hidden.Reset(target.Size, Matrix4x4.Identity);
        now.MarkCovered(hidden);
        changed.Reset(target.Size, Matrix4x4.Identity);
        now.MarkChanges(before, changed);
        signs.MarkChanges(signsBefore, changed);
        damage.MarkRedrawn(still.Signs, changed, signed);
        DrawWorld(hidden, signed);
        var screen = kept.Sized(target);
        if (damage.Plan(still.Moving, changed))
        {
            still.End(target);
            painter.Replay(now, target.Whole);
            target.CopyTurnedTo(gl, screen);
        }
        else
        {
            screen.CopyTurnedTo(gl, target);
            var refreshed = damage.Refreshed.ToRectangles();
            still.ShowKept(target, CollectionsMarshal.AsSpan(refreshed));
            still.ShowRedrawn(target);
            foreach (var part in damage.Redrawn.ToRectangles())
            {
                painter.Replay(now, part);
            }

            for (var i = 0; i < refreshed.Count; i++)
            {
                refreshed[i] = screen.Turned(refreshed[i]);
            }

            target.CopyTurnedTo(gl, screen, CollectionsMarshal.AsSpan(refreshed));
        }

        (now, before, signs, signsBefore) = (before, now, signsBefore, signs);
    }

    private void DrawWorld(TileMask? hiddenTiles, TileMask alsoRedrawn)
    {
        drawMoving(hiddenTiles, alsoRedrawn);
        painter.Replay(signs, work.Sized(target).Whole);
    }

    /// <summary>
    /// The atlas is about to start afresh: what was recorded is drawn while it still can be, in the order of a whole frame, and
    /// the rest as it comes.
    /// </summary>
    private void Interrupt()
    {
        painter.Record(null);
        DrawWorld(null, still.Signs);
        if (stage == Stage.Overlay)
        {
            still.End(target);
            painter.Replay(now, target.Whole);
        }

        stage = Stage.Interrupted;
    }
}
