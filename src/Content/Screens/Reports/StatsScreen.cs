/*
 * Builds the hourly accounts dialog: three totals on a dark panel, a scrolling list of offices and
 * a button to the pay scale. The amount labels and the list come out of the layout as out
 * variables, and StatsPopupManager receives them to fill. OfficeRow is passed as a template, so
 * the list is empty when the dialog is returned.
 */
using BillableHours.Game.Interface.Reports;

namespace BillableHours.Content.Screens.Reports;

/// <summary>The firm's books for one game hour, and a row for each lawyer's office.</summary>
public static class StatsScreen
{
    public static StatsPopupManager Build()
    {
        // The wages pop-up is looked up at the click, not now, so it need not exist yet when this
        // dialog is built.
        var dialog = PopUpFrame.Dialog(
            "Stats",
            "The books, per hour",
            "stats",
            Column(
                    Sum("Income", Theme.BodyText, Palette.Paper, out var income),
                    Sum("Wages", Theme.BodyText, Palette.Gold, out var wages),
                    new Node("Rule").On(null, Palette.Trim).Sized(height: 2),
                    Sum("Balance", Theme.HeadingText, Palette.Paper, out var balance))
                .Padded(new Padding(Theme.Margin, Theme.Gap + Theme.Tight))
                .On(Theme.Inset, Palette.Ink),
            Scroll(Column().As(out var rows), maxHeight: 332),
            TextButton("WagesButton", "Who is paid what", Palette.Trim, "wages").OnClick(() => WagesPopUpManager.Instance.OnShowPopUp()));

        return dialog.Add(new StatsPopupManager
        {
            StatsListViewObj = rows,
            templateCell = new(OfficeRow),
            servicesIncomeLabel = income,
            wagesLabel = wages,
            balanceLabel = balance,
        });
    }

    /// <summary>
    /// The colour applies to the amount alone; the word stays paper-coloured, and the amount is 2
    /// larger than the word.
    /// </summary>
    private static Node Sum(string word, float size, Color color, out Label amount) =>
        Row(Text(word, size, Palette.Paper).Flexible(), Text("", size + 2, color).As(out amount), Picture("money", 24));

    /// <summary>
    /// The faint silhouette is centred over the portrait, so the two share one place, and StatsCell
    /// gets both as separate images.
    /// </summary>
    private static StatsCell OfficeRow() => Well(Row(
            PictureTile(Picture(sprite: null, 48).As(out Image lawyer), 48, Theme.Selected)
                .With(Picture("lawyer", 34, Palette.Ink.WithAlpha(0.3f)).Pinned(Anchor.Center).As(out Image nobody)),
            Text().Flexible().As(out Label name),
            Text("", Theme.HeadingText - 2).As(out Label balance),
            Picture("money", 24),
            TextButton("View", "View", Palette.Teal).Sized(height: 44).As(out Button view)))
        .Padded(Theme.Gap)
        .Named("Office")
        .Add(new StatsCell
        {
            lawyerThumbnail = lawyer,
            nolawyerThumbnail = nobody,
            sectorNamelLabel = name,
            balanceLabel = balance,
            viewButton = view,
        });
}
