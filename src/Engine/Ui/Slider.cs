namespace BillableHours.Engine.Ui;

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider(Image fill) : Component
{
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
