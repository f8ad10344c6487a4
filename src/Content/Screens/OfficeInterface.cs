/*
 * Turns a building's node into a playable office by adding managers and a main screen under it,
 * then hanging each feature on that screen. The catalogs are built once and shared, as a component
 * of the managers node and as an argument to the management screens. The features come last
 * because they take the finished screen and attach their widgets to its parts.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Content.Screens.Courtroom;
using BillableHours.Content.Screens.Main;
using BillableHours.Content.Screens.Tutorial;
using BillableHours.Content.Sounds;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Content.Screens;

/// <summary>Makes a building into an office that can be played: its managers, its main screen and every feature on it.</summary>
public static class OfficeInterface
{
    public static void AddTo(Node root, OfficeLinks office)
    {
        var catalogs = OfficeCatalogs.Build();
        var managers = root.AddChild("Managers")
            .With(new GameManager())
            .With(new MoneyManager())
            .With(new CharMapper())
            .With(catalogs)
            .With(OfficeSounds.Build());

        var screen = new MainScreen(root, office);
        // Building the coordinator also changes the screen: its initializer adds the developer
        // controls and both notices, and keeps references to them.
        var coordinator = managers.Add(new LevelCoordinator
        {
            worlds = WorldCatalog.Worlds,
            technicalRoom = office.TechnicalRoom,
            debugObjects = [screen.Controls.AddChild(DeveloperControls.Build())],
            offlineLabel = screen.Notices.AddChild(Notice.Offline()),
            openedNewWorlObj = screen.Notices.AddChild(Notice.NewOffice()),
        });
        screen.KeyUnder(screen.Counters.Energy).OnClick(coordinator.OnEnergyRoom);
        screen.PopUps.With(ClockScreen.Build());
        ManagementScreens.AddTo(screen, catalogs);
        Stage.Checkpoint();
        ProgressionScreens.AddTo(screen);
        CaseOfferScreen.AddTo(screen);
        FirstTutorial.AddTo(screen);
    }
}
