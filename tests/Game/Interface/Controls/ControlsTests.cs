/*
 * Checks tabs, a flexible grid and the theme on the interface harness benches, placed inside a
 * running office. A test calls Open to add its bench to the active scene, then presses widgets by
 * name and reads the nodes' state.
 */
using BillableHours.Authoring.Harnesses.Interface;
using BillableHours.Content;
using BillableHours.Content.Widgets;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Controls;

namespace BillableHours.Tests.Game.Interface.Controls;

public sealed class ControlsTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tab_fades_its_page_in_and_dims_the_last_tab()
    {
        var tabs = Open("Controls").FindAll<TabManager>().Single();
        // A page without a CanvasGroup counts as fully opaque.
        Assert.Equal([1f, 0], tabs.tabItems.Select(page => page.Find<CanvasGroup>()?.Alpha ?? 1));
        game.Press("OthersTab");
        Assert.Equal([false, true], tabs.tabItems.Select(page => page.Active));
        Assert.Equal([0.2f, 1], tabs.tabImages.Select(image => image.Color.A));
        // The range catches the fade on its way, so it depends on how much time a Press lets pass.
        Assert.InRange(tabs.tabItems[1].Get<CanvasGroup>().Alpha, 0.7f, 0.95f);
        // Pressing the open tab again must neither hide its page nor dim its image.
        game.Press("OthersTab");
        Assert.Equal((true, 1f), (tabs.tabItems[1].Active, tabs.tabImages[1].Color.A));
    }

    [Fact]
    public void A_flexible_grid_shares_out_its_panel_and_snaps_an_element_to_the_top()
    {
        var list = Open("Controls").FindAll<ScrollView>().Single();
        game.Press("To exhibit 14");
        // Index 13 is the fourteenth exhibit. After the jump its centre, not its upper edge, lies
        // on the top of the view.
        var (element, view) = (list.Content.Children[13].Rect.ScreenFrame, list.Node.Rect.ScreenFrame);
        Assert.Equal(view.Size.X * 0.3f, element.Size.X, 0.01f);
        Assert.Equal(view.Max.Y, element.Center.Y, 0.01f);
    }

    [Fact]
    public void The_theme_changes_only_what_a_role_names()
    {
        var bench = Open("Theme");
        game.Press("Apply the theme");
        Assert.Equal((Theme.Key, Palette.Video, Color.Black), LookOf("BoostButton"));
        Assert.Equal((Theme.Card, Palette.Steel, Color.Black), LookOf("Panel"));
        Assert.Equal((null, Palette.Steel, Palette.Walnut), LookOf("HeaderTextStyle3"));

        (Sprite?, Color, Color) LookOf(string role) =>
            (bench.DeepChild(role).Get<Image>().Sprite, bench.DeepChild(role).Get<Image>().Color, bench.DeepChild(role).Get<Label>().Color);
    }

    private Node Open(string bench)
    {
        var canvas = game.Stage.Scenes.Active.Root.AddChild(InterfaceHarnesses.All[bench]());
        // Gives the new bench time to start and lay itself out before frames are measured.
        game.Run(0.1f);
        return canvas;
    }
}
