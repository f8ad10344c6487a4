namespace BillableHours.Engine.Ui;

/// <summary>Fills its widget with a sprite or, without one, a flat colour.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part drawn, from the left. A panel is drawn shorter, so that it keeps its round end.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Stops the pointer, even when clear.</summary>
    public bool BlocksPointer { get; set; } = true;
}
