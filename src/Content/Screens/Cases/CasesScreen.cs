/*
 * Builds the dialog of side lawsuits and connects it to its manager. Build hangs a badge on the
 * menu button, lays out the counts, the list and the notices, and passes all of them to an
 * ExpeditionPopUpManager on the dialog's root. CaseCell makes the cells, and the name generator is
 * added to the same root.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Content.Screens.Cases;

/// <summary>The list of side lawsuits, and the badge on its main button.</summary>
public static class CasesScreen
{
    /// <param name="menuButton">The button that opens it, which gets the badge.</param>
    public static ExpeditionPopUpManager Build(Node menuButton)
    {
        // The badge sits on the menu button, outside the dialog, so it can be seen while the
        // dialog is closed. The manager holds the reference to it.
        menuButton.With(Badge(Text("!", Theme.BodyText, Palette.Paper), Palette.Red)
            .Pinned(Anchor.TopRight, Theme.Tight, Theme.Gap)
            .Hidden()
            .As(out var badge));
        // The list and the notice about the receptionist both fill the same 460-high desk, so they
        // lie on top of each other rather than one below the other.
        var root = PopUpFrame.Dialog(
            "Cases",
            "Cases",
            "cases",
            Row(
                Well(Row(Picture("lawyer", 36), Paragraph("Lawyers").Flexible(), Text("", Theme.TitleText).As(out Label lawyers)))
                    .Flexible(),
                Well(Row(Picture("gavel", 36), Paragraph("Running\nFinished").Flexible(), Text(align: Align.End).As(out Label counts)))
                    .Flexible()),
            new Node("Desk").Sized(height: 460).With(Scroll(Column().As(out var list)).Filling(), NoReceptionist().As(out var unstaffed)),
            Footnote(Prose.Line("cases.full")).As(out var full),
            Footnote(Prose.Line("cases.waiting")).As(out var waiting));
        // The template receives the Build method and not a finished cell, so each cell has its own
        // widgets.
        var popUp = root.Add(new ExpeditionPopUpManager
        {
            numberOfLawyersLabel = lawyers,
            inProgressLabel = counts,
            templateCell = new Template<ExpeditionCell>(CaseCell.Build),
            ExpeditionsListViewObj = list,
            notificationObj = badge,
            noReceptionistsView = unstaffed,
            fullCapacityView = full,
            waitClientsView = waiting,
        });
        root.With(NameTables.Generator());
        return popUp;
    }

    /// <summary>
    /// Has to fill its parent, as it covers the same area as the list.
    /// </summary>
    private static Node NoReceptionist() => Well(Column(
            Picture("receptionist", 120),
            Text("Nobody is answering the phone", Theme.HeadingText, align: Align.Center),
            Paragraph(Prose.Line("cases.noReceptionist"), align: Align.Center)))
        .Aligned(Align.Center)
        .Filling();

    private static Node Footnote(string words) => Paragraph(words, Theme.SmallText, align: Align.Center);
}
