/*
 * Checks the list of offices: which cells can be entered, what their labels say, and that progress
 * is kept per office. The tests open the list through OpenList and tap its cells, whose order is
 * that of the world catalog. Entering an office loads another scene, so the list has to be opened
 * again before its cells are used there.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Progression.Prestige;

namespace BillableHours.Tests.Game.Progression.Prestige;

public sealed class OfficesScreenTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_on_a_closed_office_or_on_this_one_does_nothing()
    {
        var scene = game.Stage.Scenes.Active;
        var cells = OpenList();
        cells.ForEach(game.Tap);
        game.Step();

        Assert.Same(scene, game.Stage.Scenes.Active);
        // A closed cell names the office before it and the share needed there: the second cell,
        // Harbour Square, waits for 75% of Maple Street.
        Assert.Equal(["Maple Street at least 75%", "Harbour Square at least 85%"], cells.Skip(1).Select(cell => cell.cloasedLabel.Text));
        Assert.Equal(WorldCatalog.Worlds._worlds.Select(world => $"Completed: {world.value}%"), cells.Select(cell => cell.value.Text));
        Assert.Same(game.Find<PrestigeGrid>().comingSoonPanel, cells[0].Node.Parent?.Children[^1]);
    }

    [Fact]
    public void A_finished_office_opens_the_next_and_is_found_again_as_it_was_left()
    {
        game.Complete();
        game.Machine.Store(GameManager.KeyOf("Harbour Square"), new GameData { firstOpen = false });
        var cash = game.Cash();

        game.Tap(OpenList()[1]);
        game.RunUntilOffice();
        Assert.Equal("Harbour Square", game.Stage.Scenes.Active.Name);
        // Achievements belong to the office, so those of the completed one must not show up here.
        Assert.Empty(GameData.current.unlockedAchievements);

        game.Tap(OpenList()[0]);
        game.RunUntilOffice();
        Assert.Equal("Progress: 100%", OpenList()[0].inProgressLabel.Text);
        Assert.Equal(cash, game.Cash(), tolerance: 1);
    }

    [Fact]
    public void Each_opening_of_the_list_shows_the_progress_made_since_the_last()
    {
        game.WithoutGoals();
        var before = OpenList()[0].inProgressLabel.Text;
        game.Press("Offices/Cross");
        game.SetCash(1e9f);
        game.Visit("office-1");
        game.Hold(game.Widget("Upgrades/Buy"), 5);
        game.Press("Upgrades/Cross");

        // The list is closed and opened again within one scene, so the label has to be refreshed
        // on opening and not just on loading.
        var now = OpenList()[0].inProgressLabel.Text;
        Assert.NotEqual(before, now);
        Assert.Equal($"Progress: {Numbers.Round(LevelCoordinator.Instance.currentPercentage * 100)}%", now);
    }

    [Fact]
    public void The_news_of_an_office_leads_to_the_list_or_goes_by_itself()
    {
        var notice = LevelCoordinator.Instance.openedNewWorlObj;
        notice.Active = true;
        // The notice is left alone for 46 seconds, by which time it must have hidden itself.
        game.Run(46);
        Assert.False(notice.Active);

        notice.Active = true;
        game.Step();
        game.Press(notice);
        Assert.Equal((false, true), (notice.Active, game.IsOpen<PrestigePopupManager>()));
    }

    /// <summary>
    /// Needs the offices button within reach, so an open list has to be closed first.
    /// </summary>
    private List<PrestigeCell> OpenList()
    {
        game.Press("OfficesButton");
        return [.. game.Stage.Scenes.FindAll<PrestigeCell>()];
    }
}
