namespace BillableHours.Engine.Ui;

/// <summary>What the engine needs to know of the host's font to set text.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after the letter, at a font size of 1.</summary>
    float Advance(char letter, FontWeight weight);
}
