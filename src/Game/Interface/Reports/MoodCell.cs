/*
 * Passes what it is given straight to the controls of one row, and keeps no state besides them.
 * MoodCellController copies the row and fills it.
 */
namespace BillableHours.Game.Interface.Reports;

/// <summary>One mood statistic and its bar.</summary>
public sealed class MoodCell : Component
{
    public required Image moodImage { get; init; }

    public required Label moodName { get; init; }

    public required Label moodDescription { get; init; }

    public required Slider slider { get; init; }

    public required Image sliderFill { get; init; }

    public required Image imageBackground { get; init; }

    public void SetImage(Sprite sprite) => moodImage.Sprite = sprite;

    public void SetName(string name) => moodName.Text = name;

    public void SetDescription(string description) => moodDescription.Text = description;

    public void SetValue(float value) => slider.Value = value;

    /// <summary>
    /// One colour goes to both the background and the slider's fill, so the two match.
    /// </summary>
    public void SetColor(Color color) => imageBackground.Color = sliderFill.Color = color;
}
