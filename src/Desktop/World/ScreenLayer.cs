using System.Runtime.InteropServices;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Painting;
using Silk.NET.OpenGL;

namespace BillableHours.Desktop.World;

/// <summary>
/// Spares a software renderer the interface that has not changed. The screen as it was shown is kept, less what moves; each
/// frame shows it, and draws again, world and interface alike, only the squares in which something moves or the interface
/// changed, each in the very order of the whole frame, so that every pixel comes out as it would have.
/// </summary>
internal sealed class ScreenLayer(GL gl, StillLayer still, Painter painter)
{
    private readonly RenderTarget kept = new(gl, hasDepth: false, colorFormat: InternalFormat.Rgba, colorOrder: PixelFormat.Bgra);
    private readonly ScreenDamage damage = new();
    private readonly TileMask changed = new();
    private QuadRecording now = new();
    private QuadRecording before = new();
    private (Surface Target, int Emptyings) shown;
    private Surface target;
    private bool isInterrupted;

    /// <summary>Has the next frame draw everything, as when the world was not drawn with the kept picture.</summary>
    public void Forget() => damage.Forget();

    /// <summary>Records, rather than draws, what is painted on the world from now on.</summary>
    public void Begin(Surface target)
    {
        this.target = target;
        if (shown != (target, painter.Emptyings))
        {
            damage.Forget();
        }

        if (still.Rekept is { } pixels)
        {
            damage.Rekept(pixels);
        }

        now.Clear();
        isInterrupted = false;
        painter.Record(now, Interrupt);
    }

    /// <summary>Shows the frame: the kept screen, and over it the squares drawn again.</summary>
    public void End()
    {
        painter.Record(null);
        shown = (target, painter.Emptyings);
        if (isInterrupted)
        {
            damage.Forget();
            return;
        }

        changed.Reset(target.Size, Matrix4x4.Identity);
        now.MarkChanges(before, changed);
        var screen = kept.Sized(target);
        if (damage.Plan(still.Mask, changed))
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

        (now, before) = (before, now);
    }

    /// <summary>The atlas is about to start afresh: what was recorded is drawn while it still can be, and the rest as it comes.</summary>
    private void Interrupt()
    {
        painter.Record(null);
        still.End(target);
        painter.Replay(now, target.Whole);
        isInterrupted = true;
    }
}
