namespace BillableHours.Engine.Ui;

/// <summary>The window in screen units: origin bottom left, y up, never smaller than <see cref="Smallest"/>.</summary>
public sealed class Screen
{
    public static Vector2 Smallest => new(540, 800);

    public Vector2 Size { get; private set; } = new(1280, 800);

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Wide enough for panels to stand side by side.</summary>
    public bool IsWide => Size.X >= 1000;

    public Signal Resized { get; } = new();

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelsPerUnit = Math.Min(pixels.X / Smallest.X, pixels.Y / Smallest.Y);
        if (Size != pixels / PixelsPerUnit)
        {
            Size = pixels / PixelsPerUnit;
            Resized.Raise();
        }
    }
}
