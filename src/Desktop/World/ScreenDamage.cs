namespace BillableHours.Desktop.World;

/// <summary>
/// Which squares of the screen a frame draws again, when the screen as it was, less what moves, is kept: those in which
/// something moves, those that the interface changed, and those of the kept screen that are out of date.
/// </summary>
internal sealed class ScreenDamage
{
    private readonly TileMask stale = new();
    private bool isKept;

    /// <summary>The squares to draw again.</summary>
    public TileMask Redrawn { get; } = new();

    /// <summary>The squares drawn again in which nothing moves, which the kept screen takes over.</summary>
    public TileMask Refreshed { get; } = new();

    /// <summary>Has the next frame draw everything.</summary>
    public void Forget() => isKept = false;

    /// <summary>Pixels of the kept picture of the world that were drawn anew.</summary>
    public void Rekept(Frame pixels) => stale.Mark(pixels);

    /// <summary>Marks those of some squares that the next plan draws again, whether or not anything moves in them.</summary>
    /// <param name="changed">The squares in which the interface differs from the frame before.</param>
    public void MarkRedrawn(TileMask among, TileMask changed, TileMask into)
    {
        into.Copy(isKept ? changed : among);
        if (isKept)
        {
            into.Add(stale);
            into.Keep(among);
        }
    }

    /// <summary>Plans a frame, and tells whether it draws everything.</summary>
    /// <param name="moving">The squares in which the world is drawn anew.</param>
    /// <param name="changed">The squares in which the interface differs from the frame before.</param>
    public bool Plan(TileMask moving, TileMask changed)
    {
        var isWhole = !isKept;
        if (isWhole)
        {
            Redrawn.Copy(moving);
            Redrawn.Mark(new Frame(Vector2.Zero, moving.Size));
            stale.Copy(moving);
        }
        else
        {
            Redrawn.Copy(changed);
            Redrawn.Add(stale);
            Redrawn.Add(moving);

            // What changed under something moving is kept with the moving thing in it, so it is drawn again once that has gone.
            stale.Add(changed);
            stale.Keep(moving);
        }

        Refreshed.Copy(Redrawn);
        Refreshed.Keep(moving, isMarkedThere: false);
        isKept = true;
        return isWhole;
    }
}
