/*
 * Builds the staff tab's node tree once and hands its empty parts to StaffView, along with
 * templates for the headers, bodies and cells. UpgradesScreen then picks both StaffView and
 * ScrollToSpecificElement off the one node that Build returns, so both must stay on it.
 */
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.SupportStaff;

namespace BillableHours.Content.Screens.SupportStaff;

/// <summary>The second tab of the upgrades sheet: the places that a room's furniture offers.</summary>
internal static class StaffTab
{
    public static Node Build()
    {
        // The hint is a child of the scroll view, not of its column, so it is kept apart from the
        // sections put there.
        var tab = Column(
            Text("Staff places", Theme.TitleText - 2).Sized(height: 44),
            Paragraph(Prose.Line("staff.places"), Theme.SmallText),
            Scroll(Column().As(out var sections)).Sized(Theme.PopUpInnerWidth, 336).As(out ScrollView list)
                .With(EmptyHint("staff", Prose.Line("staff.noPlaces")).As(out var hint)));

        return tab.Named("StaffPlaces").With(new ScrollToSpecificElement { scrollRect = list }).With(new StaffView
        {
            contentView = sections,
            sectorHeaderTemplate = new Template(() => Row(Text("", Theme.HeadingText - 2).Named("HeaderTitleLabel"))),
            sectorBodyTemplate = new Template(() => Grid(0, 0)),
            CellTemplate = new Template(Place),
            NoPlacesHint = hint,
        });
    }

    /// <summary>
    /// The plus and the blank thumbnail share one centre, and the button takes the whole cell as
    /// its face.
    /// </summary>
    private static Node Place()
    {
        var cell = new Node("Cell").On(Theme.Key, Theme.Well);
        return cell.With(
            new Node("AddImage").On(Theme.Pill, Palette.Buy).Sized(48, 48).Pinned(Anchor.Center, y: 2)
                .With(Picture("plus", 26).Pinned(Anchor.Center)),
            Picture(sprite: null, 80).Pinned(Anchor.Center, y: 2).Named("ThumbnailImage"),
            new Node("Button").With(new Button { Face = cell }));
    }
}
