/*
 * Builds the screens for running the office, puts their nodes among the main screen's pop-ups and
 * wires the buttons that open them. The counters serve as buttons too: Cash opens the statistics,
 * and Energy gets a key on the backdrop of the upgrades sheet. Last, it fills the overlay with the
 * wage notices and the reward flights.
 */
using BillableHours.Content.Screens.Effects;
using BillableHours.Content.Screens.Lawyers;
using BillableHours.Content.Screens.Reports;
using BillableHours.Content.Screens.Settings;
using BillableHours.Content.Screens.SupportStaff;
using BillableHours.Content.Screens.Upgrades;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Office;

namespace BillableHours.Content.Screens;

/// <summary>Everything that the office is run from: upgrades, staff, reports and settings, and the buttons that open them.</summary>
public static class ManagementScreens
{
    public static void AddTo(MainScreen screen, CustomizationManager catalogs)
    {
        // The upgrades sheet receives the group on Controls, which holds all the main screen's
        // buttons and notices. GetOrAdd keeps to one group if the node already has it.
        var upgrades = UpgradesScreen.Build(screen.Controls.GetOrAdd<CanvasGroup>());
        var staff = StaffScreen.Build();
        var stats = StatsScreen.Build();
        var mood = MoodScreen.Build(catalogs.itemBonuses);
        var settings = SettingsScreen.Build();
        // Five screens are kept in variables because the buttons below open them or, for the
        // upgrades, close them. The other five are built in place, as nothing here opens them.
        Component[] popUps =
        [
            upgrades, UnlockScreen.Build(),
            LawyerPoolScreen.Build(), FireLawyerScreen.Build(), staff,
            stats, WagesScreen.Build(catalogs.characterTypes), mood,
            settings, RatingScreen.Build(),
        ];
        screen.PopUps.With(popUps.Select(popUp => popUp.Node));

        screen.MainButtons.With(MenuButton("Staff", "staff").OnClick(staff.OnShowPopUp));
        screen.SideButtons.With(
            MenuButton("Stats", "stats").OnClick(stats.OnShowPopUp),
            MenuButton("Mood", "mood").OnClick(mood.OnShowPopUp),
            MenuButton("Settings", "settings").OnClick(settings.OnShowPopUp));
        screen.KeyUnder(screen.Counters.Cash).OnClick(stats.OnShowPopUp);

        // Energy runs short while the sheet is open, so the counter has a second key on the sheet's backdrop.
        upgrades.Node.Child("BackgroundTouchPanel").AddChild(screen.KeyUnder(screen.Counters.Energy).Named("EnergyKey")).OnClick(() =>
        {
            // KeyUnder first puts the key in Controls, below the backdrops, and AddChild then
            // moves it onto this one, where it can be pressed. The sheet closes first, so that it
            // no longer covers the office when the energy room is called up.
            upgrades.OnClosePopUp();
            LevelCoordinator.Instance.OnEnergyRoom();
        });

        // The wage notices start one menu button and a gap in from the edge, which clears the
        // column of side buttons. The flights join the overlay after the counters, which
        // MainScreen put there, and so pass in front of them.
        screen.Overlay.With(
            WagesScreen.Notices()
                .Pinned(Anchor.TopLeft, MainScreen.Edge + Theme.MenuButtonWidth + Theme.Gap, -MainScreen.BelowCounters),
            RewardFlights.Build(screen.Counters.CashIcon, screen.Counters.GemIcon));
    }
}
