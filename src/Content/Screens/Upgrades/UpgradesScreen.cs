/*
 * Assembles the upgrades sheet from parts built by other classes and connects them to one
 * UpgradesPopupManager. The layout comes first and yields the views through out variables; the
 * manager then receives them, and the arrows and tabs are wired to its methods. SheetPlacement
 * comes after that, because it needs the manager's grid. FirstTutorial finds this pop-up by the
 * name "Upgrades" and its buttons by theirs.
 */
using BillableHours.Content.Screens.Lawyers;
using BillableHours.Content.Screens.SupportStaff;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.SupportStaff;
using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Content.Screens.Upgrades;

/// <summary>The sheet on which a work place is upgraded: beside the office in a wide window, below it in a narrow one.</summary>
public static class UpgradesScreen
{
    private const float TabHeight = 44;

    /// <summary>
    /// The caller supplies mainButtons, which lies outside the sheet and is only passed on to the
    /// manager.
    /// </summary>
    public static UpgradesPopupManager Build(CanvasGroup mainButtons)
    {
        // The children stand in the order in which the column stacks them. Both the furniture list
        // and the staff tab are in it, above the two tabs; the cross is pinned to the corner
        // instead.
        var sheet = Column(
                TopPanel(out var left, out var right).As(out UpgradesTopPanel topPanel),
                LawyerPanel.Build().As(out ManagerLinkedView managerView),
                HireRow.Build().Node.As(out LinkedCharactersView hireRow),
                ItemHeader.Build().As(out UprgradeHeader header),
                Scroll(Grid(ItemCell.Side, ItemCell.Side).As(out var cells)).Named("Items").As(out ScrollView items),
                StaffTab.Build().As(out StaffView staffView).As(out ScrollToSpecificElement snapTo),
                Row(Tab("AreaTab", "Furniture", "hammer").As(out Button areaTab), Tab("StaffTab", "Staff", "staff").As(out Button staffTab))
                    .As(out var tabs),
                PopUpFrame.Cross().Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin))
            .AsCard();

        // Note the two levels of the furniture list: gridView is the node of the whole scroll
        // view, while grid is a component on the cell grid inside it. FirstTutorial counts on the
        // children of that inner node being the item cells.
        var popUp = PopUpFrame.Around("Upgrades", sheet).Add(new UpgradesPopupManager
        {
            topPanel = topPanel,
            managerView = managerView,
            linkedCharView = hireRow,
            header = header,
            gridView = items.Node,
            grid = cells.Add(new UpgradesGrid
            {
                dataCellTemplate = new Template(ItemCell.Build),
                widthVIew = sheet,
                selectedMaterial = new Material(),
                deselectedMaterial = new Material(),
                selectedCellItemColor = Theme.Selected,
                deselectedCellItemColor = Theme.Well,
            }),
            staffView = staffView,
            snapTo = snapTo,
            tabsView = tabs,
            onAreaButton = areaTab,
            onStaffButton = staffTab,
            leftButton = left,
            rightButton = right,
            mainButtons = mainButtons,
        });
        left.OnClick(popUp.OnLeft);
        right.OnClick(popUp.OnRigt);
        areaTab.OnClick(popUp.OnArea);
        staffTab.OnClick(popUp.OnStaff);
        // Must go on the sheet itself, since SheetPlacement pins its own node: to the bottom right
        // in a window at least 900 wide, otherwise to the bottom. It also sets the height limit of
        // the items' scroll view.
        sheet.Add(new SheetPlacement { Items = items, Grid = popUp.grid });
        sheet.Add(new OfficeCover());
        return popUp;
    }

    /// <summary>
    /// The right padding of 44 plus a gap keeps the title clear of the cross, which the sheet pins
    /// over the same corner. The sum is flexible and takes what the 84-wide bar and the 40-wide
    /// percentage leave, so a longer sum does not push them about.
    /// </summary>
    private static Node TopPanel(out Node left, out Node right) => Column(
            Row(
                    IconButton("Previous", "arrow-left", Palette.Teal).As(out left),
                    IconButton("Next", "arrow-right", Palette.Teal).As(out right),
                    Lines(Text("", Theme.TitleText - 2).As(out Label title)))
                .Sized(height: 44)
                .Padded(new Padding(0, 0, 44 + Theme.Gap, 0)),
            Paragraph("", Theme.SmallText).As(out Label subtitle),
            Row(
                Text("", Theme.BodyText + 1).Flexible().As(out Label sum),
                ProgressBar(Palette.Gold).Sized(84).As(out Slider slider),
                Text("0%", Theme.SmallText, Theme.Muted, Align.End).Sized(40).As(out Label percentage)).Spaced(Theme.Tight))
        .Spaced(Theme.Tight + 2)
        .With(new UpgradesTopPanel
        {
            titleLabel = title,
            subtitleLabel = subtitle,
            sumlabel = sum,
            slider = slider,
            percentageLabel = percentage,
        });

    /// <summary>
    /// Both tabs are flexible and so share the width of their row. The name goes to the node, the
    /// word to the player.
    /// </summary>
    private static Node Tab(string name, string word, string icon) =>
        KeyButton(name, Color.White, Picture(icon, 24), Text(word)).Sized(height: TabHeight).Flexible();
}
