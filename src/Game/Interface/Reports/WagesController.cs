/*
 * Copies a label from the template for each non-zero sum, words it as earnings or wages by its
 * sign, and lets it remove itself. Several labels can be alive at once, each with its own timer.
 */
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Interface.Reports;

/// <summary>Floats a short-lived label for every sum that is credited with a notice.</summary>
public sealed class WagesController : Component
{
    private const float ShownSeconds = 2.3f;

    private static readonly Color LossColor = new(1, 0.1f, 0.1f);

    public static WagesController Instance => Singles.Require<WagesController>();

    /// <summary>Its first child carries the label.</summary>
    public required Template wagesTemplate { get; init; }

    public void ShowWage(float amount)
    {
        if (amount == 0)
        {
            return;
        }

        var copy = wagesTemplate.Copy(Node);
        var label = copy.Children[0].Get<Label>();
        label.Text = (amount > 0 ? "EARNED: +" : "WAGES: ") + Numbers.Grouped(amount);
        // A gain keeps the template's colour.
        if (amount < 0)
        {
            label.Color = LossColor;
        }

        // The label rests for 2.3 seconds, shrinks for 0.5 and is then destroyed.
        copy.After(ShownSeconds, () => copy.ScaleTo(0, 0.5f).Eased(Ease.InOutExpo).Then(copy.Destroy));
    }

    protected override void Awake() => Singles.Register(this);
}
