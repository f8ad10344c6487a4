/*
 * Assembles a bench with two pages under a tab bar: a scrolling grid, and a page with a switch and
 * keys for two pop-ups. Build makes the pop-ups first because the keys call them, and attaches
 * them beside the bench's contents, not inside a page. The controls under trial come from the game
 * itself; only SampleAlert is defined here, to give the abstract AlertController something to
 * show.
 */
using BillableHours.Content;
using BillableHours.Content.Widgets;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Settings;
using BillableHours.Game.Interface.SupportStaff;
using static BillableHours.Authoring.Harnesses.Interface.InterfaceHarnesses;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Harnesses.Interface;

/// <summary>The tab bar, the flexible grid, scrolling to an element, the two-image switch and the plain pop-ups.</summary>
internal static class ControlsBench
{
    /// <summary>
    /// Shared by both pages, so changing tabs does not change the height they take up.
    /// </summary>
    private const float PageHeight = 260;

    public static Node Build()
    {
        var settings = PopUpFrame.Dialog("PlainSettings", "Settings", "settings", Paragraph("It opens and closes. That is all."))
            .Add(new SettingsPopUpController());
        var alert = PopUpFrame.Dialog("Alert", "Objection", "warning", Paragraph("An alert that is no pop-up.")).Add(new SampleAlert());
        // The first page starts on show and the second hidden, in the same order as the words
        // given to TabBar.
        Node[] pages =
        [
            GridPage().Sized(height: PageHeight),
            Column(Switch(), Row(Key("Plain settings", settings.OnShowPopUp), Key("Show alert", alert.PresentAlert)))
                .With(new HiringStaffView())
                .Sized(height: PageHeight)
                .Hidden(),
        ];
        return Bench("Controls", [TabBar(pages, "Grid", "Others"), .. pages]).With(settings.Node, alert.Node);
    }

    private static Node TabBar(Node[] pages, params string[] words)
    {
        // One button is made for each word, and the pages, buttons and images go to TabManager as
        // parallel lists. Words and pages must therefore match in number and order.
        List<Button> tabs = [.. words.Select(word => KeyButton(word + "Tab", Color.White, Text(word)).Flexible().Get<Button>())];
        return Row(tabs.Select(tab => tab.Node))
            .Padded(Theme.Gap)
            .On(Theme.Inset, Palette.Teal)
            .With(new TabManager { tabItems = pages, tabButtons = tabs, tabImages = [.. tabs.Select(tab => tab.Image)] });
    }

    private static Node GridPage()
    {
        // Thirty exhibits are far more than the three rows set below, so there is something to
        // scroll.
        var grid = Grid(0, 64).With(Enumerable.Range(1, 30).Select(number => Well(Row(Text($"Exhibit {number}")))));
        var list = Scroll(grid).Flexible();
        var snap = list.Add(new ScrollToSpecificElement { scrollRect = list.Get<ScrollView>() });
        grid.Add(new FlexibleGridLayoutSize { panel = list, rows = 3 });
        // Children count from zero, so index 13 is Exhibit 14.
        return Column(list, Row(Key("To the top", snap.SnapToTop), Key("To exhibit 14", () => snap.SnapTo(grid.Children[13]))));
    }

    private static Node Switch()
    {
        var lamp = new Node("Lamp").Sized(44, 44)
            .With(Picture("check", 44, Palette.Buy), Picture("close", 44, Palette.Red))
            .Add(new OnOffSwitch());
        // Called by hand before the first HandleButton, so that the lamp is set up and switched on
        // while the bench is being built.
        lamp.Initialize();
        lamp.HandleButton(true);
        return Row(lamp.Node, Key("On", () => lamp.HandleButton(true)), Key("Off", () => lamp.HandleButton(false)));
    }

    /// <summary>
    /// Supplies the easing for opening and closing, and prepares the views at Start, before which
    /// the alert should not be presented.
    /// </summary>
    private sealed class SampleAlert : AlertController
    {
        public override void PresentAlert() => PresentAlert(Ease.OutQuad, true);

        public override void CloseAlert() => HideAlert(Ease.OutQuad);

        protected override void Start() => InitialePopUpViews();
    }
}
