namespace BillableHours.Desktop.Windowing;

/// <summary>
/// A signal to close the game, taken between frames when it comes in time. A frame that loads an office may run for
/// seconds, and nobody who asks to stop should wait for it: every save is whole at every moment, so the process may end.
/// </summary>
internal sealed class CloseRequest(TimeSpan patience)
{
    private volatile bool isAsked;
    private volatile bool hasEnded;

    public bool IsAsked => isAsked;

    /// <summary>From the signal's thread. False when the loop has not ended the game in time, and the process is to end now.</summary>
    public bool Ask()
    {
        isAsked = true;
        return SpinWait.SpinUntil(() => hasEnded, patience);
    }

    /// <summary>The loop has left the game paused.</summary>
    public void End() => hasEnded = true;
}
