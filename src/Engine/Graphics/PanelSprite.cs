namespace BillableHours.Engine.Graphics;

/// <summary>A white rounded rectangle that stretches to any size and takes its colour from the tint.</summary>
public sealed class PanelSprite(string name) : Sprite(name)
{
    /// <summary>Never more than half the shorter side, so a large radius makes a pill.</summary>
    public float Radius { get; init; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle.</summary>
    public float Lip { get; init; }

    /// <summary>The reach of a soft shadow outside the rectangle.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour before tinting, for a panel whose image has to stay white.</summary>
    public Color Fill { get; init; } = Color.White;
}
