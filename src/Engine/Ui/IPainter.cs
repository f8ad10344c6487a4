namespace BillableHours.Engine.Ui;

/// <summary>What a host implements to draw widgets. Calls come back to front.</summary>
public interface IPainter
{
    /// <summary>Draws the image in its node's local frame.</summary>
    void Draw(Image image, in Brush brush);

    /// <summary>Draws the label's visible glyphs.</summary>
    void Draw(Label label, in Brush brush);
}
