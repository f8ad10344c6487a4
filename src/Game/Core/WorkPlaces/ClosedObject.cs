/*
 * Pulses two plus signs under a shared title while a work place is for sale, and swaps them for a
 * progress bar once IsInProgress is set to true.
 */
namespace BillableHours.Game.Core.WorkPlaces;

/// <summary>The sign of a work place that is for sale or being built.</summary>
public sealed class ClosedObject : Component
{
    private const float PulseScale = 1.06f;
    private const float PulseSeconds = 1.2f;

    public required Node plusLine1 { get; init; }

    public required Node plusLine2 { get; init; }

    public required Label titleLabel1 { get; init; }

    public required Label titleLabel2 { get; init; }

    public required Label progressLabel { get; init; }

    public required ProgressBar3d progressBar { get; init; }

    public bool IsInProgress
    {
        get;
        // Setting false just stores the value: the bar and the plus signs stay as they are.
        set
        {
            field = value;
            if (value)
            {
                progressBar.Node.Active = true;
                plusLine1.Active = plusLine2.Active = false;
            }
        }
    }

    public void StartAnimating(string title)
    {
        titleLabel1.Text = titleLabel2.Text = title;
        Pulse(plusLine1);
        Pulse(plusLine2);
    }

    public void SetProgress(float fraction) => progressBar.UpdateProgress(fraction);

    /// <summary>
    /// The target is taken from the scale at the time of the call, so a plus of scale 2 swings
    /// between 2 and 2.12.
    /// </summary>
    private static void Pulse(Node plus) => plus.ScaleTo(plus.LocalScale * PulseScale, PulseSeconds).PingPong();
}
