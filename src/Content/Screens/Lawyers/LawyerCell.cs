/*
 * Lays out one lawyer's card and hands its parts to a SelectionGridCell on the same node.
 * LawyerPoolScreen passes Build to its grid as the template and uses Height for the grid's cells,
 * so the layout and that constant have to change together.
 */
using BillableHours.Game.Interface.Lawyers;

namespace BillableHours.Content.Screens.Lawyers;

/// <summary>One lawyer's card in the pool.</summary>
internal static class LawyerCell
{
    /// <summary>
    /// The two fixed rows take 60 + 44 = 104 of this. The remaining 48 has to hold the padding, two
    /// gaps and the row of bonuses, which stretches into what is left.
    /// </summary>
    public const float Height = 152;

    private const float KeyHeight = 44;

    public static SelectionGridCell Build()
    {
        var lawyer = new LawyerSummary(faintText: Palette.Ink);
        var busy = Text("In another office", Label.SmallestFontSize, Theme.Muted);
        // Assign is built without a word. Its node is caught twice, as the button and as its
        // label, so that the cell can set the word to suit the lawyer.
        var card = Column(
                Row(lawyer.Frame, Lines(lawyer.Heading, lawyer.Pay, busy).Spaced(0)).Sized(height: 60),
                Row(lawyer.Bonuses.Node.Flexible())
                    .Padded(new Padding(Theme.Tight + 2, 0))
                    .On(Theme.Pill, Palette.Paper.WithAlpha(0.8f))
                    .Flexible(),
                Row(
                    TextButton("Assign", "", Palette.Buy).Sized(height: KeyHeight).Flexible().As(out Button assign).As(out Label word),
                    TextButton("Fire", "Fire", Palette.Red).Sized(height: KeyHeight).As(out Button fire)))
            .Spaced(Theme.Tight)
            .Padded(Theme.Gap)
            .On(Theme.Inset, Theme.Well)
            .Named("Lawyer");

        return card.Add(new SelectionGridCell
        {
            backgroundPanelImage = card.Get<Image>(),
            backgroundCharImage = lawyer.Frame.Get<Image>(),
            characterImage = lawyer.Portrait,
            characterTitleLabel = lawyer.Name,
            slaaryLabel = lawyer.Wage,
            benefitsLabel = lawyer.Bonuses,
            assignedPanel = busy,
            hireButton = assign,
            hireLabel = word,
            assignImg = assign.Image,
            fireButton = fire,
        });
    }
}
