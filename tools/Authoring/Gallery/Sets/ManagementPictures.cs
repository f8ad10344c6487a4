/*
 * Walks through the management screens twice for each window size, once in a poor new office and
 * once in a rich, mostly built one. Both walks press widgets by name and hand a picture name to a
 * delegate that adds the size. The steps build on each other: a pop-up left open or a purchase
 * moved changes what the later presses find.
 */
using BillableHours.Authoring.Harnesses.Interface;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Interface.Reports;
using BillableHours.Game.Interface.Settings;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>The screens that an office is run from: poor and new, then rich and full, in both shapes of window.</summary>
public sealed class ManagementPictures : IPictureSet
{
    public void Take(Shots shots)
    {
        foreach (var (suffix, width, height) in Shots.BothSizes)
        {
            using (var game = OfficeDriving.Open().WithoutGoals())
            {
                NewOffice(game, Photographer(game));
            }

            using (var game = OfficeDriving.Open(office: 2).WithoutGoals().Grown(0.8f))
            {
                GrandOffice(game, Photographer(game));
            }

            // Sets the window size and lets the layout settle before the walk starts. The delegate
            // it returns sets the size again after a picture and steps once, so the presses that
            // follow do not depend on the size the shot leaves behind.
            Action<string> Photographer(GameDriver game)
            {
                game.Stage.Screen.Resize(width, height);
                game.Run(5);
                return name =>
                {
                    shots.Take($"manage-{name}{suffix}", game, width, height);
                    game.Stage.Screen.Resize(width, height);
                    game.Step();
                };
            }
        }
    }

    private static void NewOffice(GameDriver game, Action<string> take)
    {
        game.SetCash(150);
        game.Visit("office-1");
        // Takes the sixth item shown, so the room must offer at least six.
        game.Press(game.Shown("Items", "Item")[5]);
        take("upgrades-preview");
        game.Press("Upgrades/Cross");
        game.Visit("office-2");
        take("unlock-poor");
        game.Press("Unlock/Cross");
        Look(game, take, "Staff", "staff-new");
        Look(game, take, "Settings", "settings");
        game.Press("SettingsButton");
        string[] switches = ["Music", "Sounds", "Game services"];
        // The same presses before and after the picture switch the settings off and then back, so
        // the rest of the walk runs with them as they were.
        Array.ForEach(switches, key => game.Press("Settings/" + key));
        take("settings-off");
        Array.ForEach(switches, key => game.Press("Settings/" + key));
        game.Press("Settings/Cross");
        RateAppPopUp.Instance.OnShowPopUp();
        game.Run(1);
        take("rating");
        game.Press("Rating/Decline");
        Reward.PayMoney(12_500, game.Widget("MainCanvas"));
        WagesController.Instance.ShowWage(1_234_567);
        WagesController.Instance.ShowWage(-480);
        // Stops while the money and wage effects are still moving; the longer run after the
        // picture lets them clear before the benches appear.
        game.Run(1.3f);
        take("flight");
        game.Run(3);
        foreach (var (name, build) in InterfaceHarnesses.All)
        {
            // A bench is added to the live scene and removed by its own button after its picture,
            // so the benches do not pile up on each other.
            game.Stage.Scenes.Active.Root.AddChild(build());
            game.Run(1);
            take("bench-" + name.ToLowerInvariant());
            game.Press(name + "/Remove");
        }
    }

    private static void GrandOffice(GameDriver game, Action<string> take)
    {
        game.SetCash(987_654_321);
        game.Visit("office-3");
        game.Press(game.Shown("Items", "Item")[2]);
        take("upgrades-rich");
        // Keeps the button held for three seconds so that the purchase repeats; the huge sum set
        // above keeps money from ending it early.
        game.Hold(game.Widget("Buy"), 3);
        game.Run(1);
        take("upgrades-top-level");
        game.Press("Upgrades/Lawyers");
        Enumerable.Range(0, 5).ToList().ForEach(_ => game.Press("LawyerPool/Hire"));
        game.Widget("LawyerPool/Scroll").Get<ScrollView>().Offset -= 180;
        take("pool");
        // Opens the question for the last lawyer shown, and Keep then turns it down, so nobody is
        // dismissed.
        game.Press(game.Shown("LawyerPool", "Fire")[^1]);
        take("fire");
        game.Press("FireLawyer/Keep");
        game.Press("LawyerPool/Cross");
        game.Press("Upgrades/Cross");
        game.Visit("technical");
        take("upgrades-technical");
        game.Press("Upgrades/Cross");
        game.Visit("library");
        take("upgrades-tabs");
        game.Press("Upgrades/StaffTab");
        game.Press(game.Shown("StaffPlaces", "Cell")[0]);
        take("staff-tab");
        game.Press("Upgrades/Cross");
        // Needs a closed room that is already on show, or Last throws. The office is grown to 0.8
        // rather than completed, which leaves one to find.
        game.Visit(LevelCoordinator.Instance.sectors.Last(sector => !sector.IsOpened && sector.Node.ActiveInHierarchy).Node.Name);
        take("unlock-rich");
        game.Press("Unlock/Cross");
        Look(game, take, "Staff", "staff-full");
        Look(game, take, "Mood", "mood");
        game.Press("StatsButton");
        take("stats");
        game.Press("WagesButton");
        take("wages");
    }

    /// <summary>
    /// Relies on a naming rule: "Staff" stands for both the button StaffButton and the pop-up whose
    /// cross is Staff/Cross. The pop-up is closed again, so the next one starts from a clear
    /// screen.
    /// </summary>
    private static void Look(GameDriver game, Action<string> take, string popUp, string picture)
    {
        game.Press(popUp + "Button");
        take(picture);
        game.Press($"{popUp}/Cross");
    }
}
