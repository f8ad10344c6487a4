/*
 * Holds the widgets for one office and fills in its picture, name, description and completed
 * percentage. PrestigeGrid copies the cell, calls SetPrestigeCell when it builds the list, and
 * sets the panels, the button and the progress and closed labels itself at each refresh.
 */
namespace BillableHours.Game.Progression.Prestige;

/// <summary>One office in the list: the one the player is in, an open one or a closed one.</summary>
public sealed class PrestigeCell : Component
{
    public required Image thumbnail { get; init; }

    public required Label worldName { get; init; }

    public required Label description { get; init; }

    public required Label value { get; init; }

    public required Node openedPanel { get; init; }

    public required Node inProgressPanel { get; init; }

    public required Node cloasedPanel { get; init; }

    public required Label inProgressLabel { get; init; }

    public required Label cloasedLabel { get; init; }

    public required Button button { get; init; }

    public required Label hereLabel { get; init; }

    public void SetPrestigeCell(Sprite? logo, string name, string subtitle, int completed)
    {
        thumbnail.Sprite = logo;
        worldName.Text = name;
        description.Text = subtitle;
        value.Text = $"Completed: {completed}%";
    }
}
