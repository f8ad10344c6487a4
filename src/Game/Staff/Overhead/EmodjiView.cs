/*
 * Switches an image on over a figure and lets a timer on the node switch it off 1.3 seconds later.
 */
namespace BillableHours.Game.Staff.Overhead;

/// <summary>The face a figure pulls for a moment.</summary>
public sealed class EmodjiView : OverheadView
{
    private const float ShownSeconds = 1.3f;

    public required Image emodjiImg { get; init; }

    protected override bool _visible => emodjiImg.Node.Active;

    public void Show()
    {
        emodjiImg.Node.Active = true;
        Node.After(ShownSeconds, Hide);
    }

    public override void Hide() => emodjiImg.Node.Active = false;
}
