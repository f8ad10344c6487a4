namespace BillableHours.Engine.Input;

/// <summary>Carries a dragged thing on after it is let go, more and more slowly.</summary>
internal sealed class Momentum(float friction)
{
    private const float Negligible = 0.01f;

    // How much faster it follows the hand than it slows down, and the most that one frame of the hand may count.
    private const float Responsiveness = 4;
    private const float HeaviestFrame = 0.5f;

    private Vector3 wayLeft;
    private Vector3 dragged;
    private bool isHeld;

    public void Drag(Vector3 shift)
    {
        isHeld = true;
        dragged += shift;
    }

    public void LetGo() => isHeld = false;

    public void Push(Vector3 way) => wayLeft += way;

    public void Stop() => (wayLeft, dragged, isHeld) = (default, default, false);

    /// <summary>How far the thing moves by itself in this frame.</summary>
    public Vector3 Advance(float seconds)
    {
        var share = 1 - MathF.Exp(-friction * seconds);
        var step = Vector3.Zero;
        if (isHeld)
        {
            wayLeft = share > 0 ? Vector3.Lerp(wayLeft, dragged / share, Math.Min(Responsiveness * share, HeaviestFrame)) : default;
        }
        else if (wayLeft.Length() > Negligible)
        {
            step = wayLeft * share;
            wayLeft -= step;
        }

        dragged = default;
        return step;
    }
}
