/*
 * Paints the running canvases into a painter that draws nothing: images are ignored, and a label
 * is typeset before its overflow flag is read, so the list holds overflowing labels in paint
 * order.
 */
namespace BillableHours.Authoring.Gallery;

/// <summary>Finds the labels on show whose text sticks out.</summary>
public sealed class OverflowFinder : IPainter
{
    private readonly List<Label> found = [];

    public static IReadOnlyList<Label> Search(Stage stage)
    {
        var finder = new OverflowFinder();
        foreach (var canvas in stage.Running<Canvas>())
        {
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
            found.Add(label);
        }
    }
}
