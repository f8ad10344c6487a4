/*
 * Shows a lawyer in two independent steps: UpdateLink fills in the person, and setting IsAssigned
 * paints the state. A cell used for another lawyer needs both. The buttons are only held here; the
 * list that creates the cell gives them their actions.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>One lawyer of the pool, with the buttons that assign and fire.</summary>
public sealed class SelectionGridCell : Component
{
    /// <summary>
    /// Portrait comes first and panel second, the order in which UpdateState takes the pair apart.
    /// </summary>
    private static readonly (Color Portrait, Color Panel) Working = (new(0.09f, 0.18f, 0.21f), new(0.65f, 0.68f, 0.72f, 0.21f));
    private static readonly (Color Portrait, Color Panel) Free = (new(0.49f, 0.72f, 0.55f, 0.39f), new(0.46f, 0.63f, 0.85f));

    private bool _isAssigned;

    public required Image backgroundPanelImage { get; init; }

    public required Image characterImage { get; init; }

    public required Image backgroundCharImage { get; init; }

    public required Image assignImg { get; init; }

    public required Label characterTitleLabel { get; init; }

    public required Label benefitsLabel { get; init; }

    public required Label slaaryLabel { get; init; }

    public required Label hireLabel { get; init; }

    public Label? fireLabel { get; init; }

    public required Button hireButton { get; init; }

    public required Button fireButton { get; init; }

    public required Node assignedPanel { get; init; }

    public bool IsAssigned
    {
        get => _isAssigned;
        // Repaints even when the value is unchanged. A new cell already holds false, so setting
        // false must still give it the colours of a free lawyer.
        set
        {
            _isAssigned = value;
            UpdateState();
        }
    }

    public void UpdateState()
    {
        var colors = CustomizationManager.Instance;
        (backgroundCharImage.Color, backgroundPanelImage.Color) = IsAssigned ? Working : Free;
        // The button serves both states: an assigned lawyer can still be chosen, but is moved
        // instead.
        hireLabel.Text = IsAssigned ? "Relocate" : "Assign";
        assignImg.Color = IsAssigned ? colors.relocateButtonColor : colors.activeButtonColor;
        assignedPanel.Active = IsAssigned;
    }

    public void UpdateLink(CharSpecificLink lawyer) => lawyer.ShowIn(characterImage, characterTitleLabel, slaaryLabel, benefitsLabel);
}
