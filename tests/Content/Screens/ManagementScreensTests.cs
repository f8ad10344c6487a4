/*
 * Walks through the management screens of a well-grown third office and searches each for text
 * that does not fit or is hard to read. The steps form one session: a screen is opened, inspected
 * and closed before the next, so a step that is moved or dropped can leave the wrong screen in
 * front. Faults are gathered along the way and reported together at the end.
 */
using BillableHours.Authoring.Gallery;
using BillableHours.Game.Interface.Settings;

namespace BillableHours.Tests.Content.Screens;

public sealed class ManagementScreensTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_screen_of_a_rich_office_fits_its_text_and_keeps_it_readable(int width, int height)
    {
        using var game = OfficeDriving.Open(office: 2).WithoutGoals().Grown(0.8f);
        game.Stage.Screen.Resize(width, height);
        // A nine-digit sum makes the cash texts long.
        game.SetCash(987_654_321);
        game.Run(3);
        List<string> faults = [];
        Inspect("the office");

        game.Visit("office-3");
        Inspect("a lawyer's office");
        game.Press("Upgrades/Lawyers");
        Enumerable.Range(0, 5).ToList().ForEach(_ => game.Press("LawyerPool/Hire"));
        Inspect("the lawyers");
        // The last of the Fire buttons on show is pressed, and Keep then backs out of the
        // dismissal.
        game.Press(game.Shown("LawyerPool", "Fire")[^1]);
        Inspect("firing");
        Array.ForEach(["FireLawyer/Keep", "LawyerPool/Cross", "Upgrades/Cross"], game.Press);
        game.Visit("technical");
        Inspect("a support staff room");
        game.Press("Upgrades/Cross");
        game.Visit("library");
        Inspect("a room with staff places");
        game.Press("Upgrades/StaffTab");
        Inspect("the staff tab");
        game.Press("Upgrades/Cross");
        // The room for sale is looked up by its state, since growing the office decides which
        // rooms are still closed.
        game.Visit(LevelCoordinator.Instance.sectors.Last(sector => !sector.IsOpened && sector.Node.ActiveInHierarchy).Node.Name);
        Inspect("a room for sale");
        game.Press("Unlock/Cross");
        foreach (var popUp in new[] { "Staff", "Mood", "Settings" })
        {
            game.Press(popUp + "Button");
            Inspect(popUp);
            game.Press(popUp + "/Cross");
        }

        game.Press("StatsButton");
        Inspect("the books");
        game.Press("WagesButton");
        Inspect("the wages");
        Array.ForEach(["Wages/Cross", "Stats/Cross"], game.Press);
        // The rating is raised directly, with no button pressed for it.
        RateAppPopUp.Instance.OnShowPopUp();
        game.Run(1);
        Inspect("the rating");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Inspect(string screen) =>
            faults.AddRange(UnreadableTextFinder.Search(game.Stage).Select(each => $"{screen}: \"{each.Label.Text}\" {each.Fault}"));
    }
}
