/*
 * Builds the dialog that lists the offices. Build hands the grid a template made from Cell, the
 * worlds array and the footnote, and the grid sits in the same column as that footnote. Each cell
 * is built with empty labels and all three status strips, and PrestigeCell gets references to them
 * so that it can present one office.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Game.Progression.Prestige;

namespace BillableHours.Content.Screens.OfficeList;

/// <summary>The firm's offices: the one the player is in, those that are open and those still to be earned.</summary>
public static class OfficesScreen
{
    public static PrestigePopupManager Build()
    {
        // Made before the list because it is used twice: as the list's first child and as the
        // grid's comingSoonPanel.
        var comingSoon = Paragraph(Prose.Line("offices.footnote"), Theme.SmallText, align: Align.Center);
        var list = Column(comingSoon);
        var root = PopUpFrame.Dialog("Offices", "Offices", "offices", Paragraph(Prose.Line("offices.intro")), list);
        var grid = list.Add(new PrestigeGrid
        {
            worldCell = new Template<PrestigeCell>(Cell),
            comingSoonPanel = comingSoon,
            worldsArray = WorldCatalog.Worlds,
        });
        return root.Add(new PrestigePopupManager { grid = grid });
    }

    private static PrestigeCell Cell()
    {
        // All three strips are made for each cell and none is hidden here; PrestigeCell receives
        // them as separate panels.
        var here = Status(Palette.Teal, Words("You are here").Flexible().As(out Label hereLabel), Words().As(out Label progress));
        var open = Status(Palette.Buy, Words("Go to this office").Flexible(), Picture("arrow-right", 18));
        var closed = Status(Theme.Muted, Picture("lock", 20), Words().Flexible().As(out Label condition));
        var cell = Well(Row(
            PictureTile(Picture("offices", 104).As(out Image logo), 116, Palette.Paper),
            Lines(
                Text("", Theme.HeadingText).As(out Label name),
                Paragraph("", Theme.SmallText).As(out Label description),
                Row(
                    Badge(Text("Target", Label.SmallestFontSize), Palette.Gold),
                    Text("", Theme.SmallText, Palette.Trim).As(out Label value)),
                here,
                open,
                closed).Spaced(Theme.Tight)));
        // The button goes on the whole cell, not on a strip, and is added while the initializer
        // runs, so it is on the node before PrestigeCell is.
        return cell.Spaced(Theme.Gap + Theme.Tight).Named("Office").Add(new PrestigeCell
        {
            thumbnail = logo,
            worldName = name,
            description = description,
            value = value,
            openedPanel = open,
            inProgressPanel = here,
            cloasedPanel = closed,
            inProgressLabel = progress,
            cloasedLabel = condition,
            hereLabel = hereLabel,
            button = cell.Add(new Button()),
        });
    }

    private static Node Status(Color color, params IEnumerable<Node> content) =>
        Row(content).Padded(new Padding(Theme.Gap + Theme.Tight, 0)).On(Theme.Inset, color).Sized(height: 34);

    private static Node Words(string text = "") => Text(text, Theme.SmallText, Palette.Paper);
}
