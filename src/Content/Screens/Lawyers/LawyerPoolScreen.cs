/*
 * Builds the pool's dialog from three parts: the lawyer of this office, a scrolling grid of cards,
 * and the row that hires another. All of them are driven by one StaffSelectionPopUpController on
 * the dialog's node, which fills the grid from the LawyerCell template. The top part holds both a
 * summary and a vacancy, and the controller gets both nodes to choose between.
 */
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Lawyers;

namespace BillableHours.Content.Screens.Lawyers;

/// <summary>The firm's lawyers: the one in this office, the others to choose from, and the button that hires another.</summary>
public static class LawyerPoolScreen
{
    /// <summary>
    /// With cards 152 high, two full rows take 304, and the 48 left over, less any gaps, lets a
    /// third show at the edge.
    /// </summary>
    private const float ListHeight = 352;

    public static StaffSelectionPopUpController Build()
    {
        var lawyer = new LawyerSummary();
        var dialog = PopUpFrame.Dialog(
            "LawyerPool",
            "Lawyers",
            "lawyer",
            Well(Row(
                lawyer.InRow().As(out var assigned),
                LawyerSummary.Vacancy(Prose.Line("lawyers.assignOne")).As(out var vacant),
                TextButton("Remove", "Unassign", Palette.Trim).As(out Button remove))),
            Scroll(Grid(0, LawyerCell.Height).As(out var grid)).Sized(height: ListHeight).As(out ScrollView list)
                .With(EmptyHint("cases", Prose.Line("lawyers.emptyPool")).As(out var hint)),
            Row(
                Paragraph(Prose.Line("lawyers.hiring"), Theme.SmallText)
                    .Flexible(),
                PriceButton("Hire", 150).As(out Button hire).As(out Label price)));

        // The template holds the Build method and not a finished card, so each call to it makes a
        // card of its own. The scroller sits on the list's node and is given that same list to
        // move.
        var popUp = dialog.Add(new StaffSelectionPopUpController
        {
            gridContentObj = grid,
            templateGridCell = new(LawyerCell.Build),
            scrollTo = list.Node.Add(new ScrollToSpecificElement { scrollRect = list }),
            EmptyPoolHint = hint,
            characterNameLabel = lawyer.Name,
            salaryLabel = lawyer.Wage,
            benefitsLabel = lawyer.Bonuses,
            characterOmgLabel = lawyer.Portrait,
            selectedCharImage = lawyer.Frame.Get<Image>(),
            selectedTitlePanel = assigned,
            notSelectedTitlePanel = vacant,
            removeAssignedButton = remove,
            hireButton = hire,
            hirePriceLabel = price,
        });
        remove.OnClick(popUp.RemoveAssigned);
        hire.OnClick(popUp.HireAdditional);
        return popUp;
    }
}
