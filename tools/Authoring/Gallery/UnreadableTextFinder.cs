namespace BillableHours.Authoring.Gallery;

/// <summary>
/// Finds the labels on show whose text sticks out, or is drawn on the screen smaller than a player can read. Sizes are in screen
/// units, which are pixels in any window of at least 540 by 800; a smaller window shrinks everything alike.
/// </summary>
public sealed class UnreadableTextFinder : IPainter
{
    // Rounding in the layout may take a hair off a letter.
    private const float Tolerance = 0.05f;

    private readonly List<(Label Label, string Fault)> found = [];
    private bool isInWorld;

    public static IReadOnlyList<(Label Label, string Fault)> Search(Stage stage)
    {
        var finder = new UnreadableTextFinder();
        foreach (var canvas in stage.Running<Canvas>())
        {
            finder.isInWorld = canvas.InWorld;
            canvas.Paint(finder);
        }

        return finder.found;
    }

    public void Draw(Image image, in Brush brush)
    {
    }

    public void Draw(Label label, in Brush brush)
    {
        label.Typeset();
        if (label.Overflows)
        {
            found.Add((label, "does not fit"));
        }

        // A sign in the world grows and shrinks with the camera's zoom, so only the screen's own text is measured.
        var height = label.FittedFontSize * new Vector2(brush.Matrix.M21, brush.Matrix.M22).Length();
        if (!isInWorld && label.Text != "" && height < Label.SmallestFontSize - Tolerance)
        {
            found.Add((label, $"is {height:0.#} units high"));
        }
    }
}
