/*
 * Builds the strip with both of its states in one row, the lawyer's summary and the vacancy, and
 * hands them to a ManagerLinkedView. Neither is hidden here, so showing just one of them is left
 * to that view.
 */
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Content.Screens.Lawyers;

/// <summary>The strip of the upgrades sheet that shows who works in a lawyer's office, and leads to the pool.</summary>
internal static class LawyerPanel
{
    public static Node Build()
    {
        var lawyer = new LawyerSummary();
        // The upgrades pop-up is looked up at the press, not while building, so the strip can be
        // built before that instance exists.
        return Well(Row(
                lawyer.InRow().As(out var assigned),
                LawyerSummary.Vacancy(Prose.Line("lawyers.vacantOffice")).As(out var vacant),
                TextButton("Lawyers", "Lawyers", Palette.Teal).Sized(124).OnClick(() => UpgradesPopupManager.Instance.OnHireLawyer())))
            .Padded(Theme.Gap + 2)
            .Named("LawyerPanel")
            .With(new ManagerLinkedView
            {
                avatarImage = lawyer.Portrait,
                nameLabel = lawyer.Name,
                salaryLabel = lawyer.Wage,
                benefitsLabel = lawyer.Bonuses,
                assignedPanel = assigned,
                notAssigedPanel = vacant,
            });
    }
}
