/*
 * Turns an office's root node into the groups of keys that the developer panel shows. For adds one
 * Tools node to the office, and the groups hang their benches, markers and report components below
 * it, so these belong to the office and not to the panel. Most actions look up their managers when
 * pressed, whereas the clock and the report components are bound while the groups are built.
 * Results reach the developer through the log, mainly by way of Print and Inspect.
 */
using BillableHours.Authoring.Harnesses.Figures;
using BillableHours.Authoring.Harnesses.Interface;
using BillableHours.Authoring.Harnesses.Progression;
using BillableHours.Authoring.Ids;
using BillableHours.Authoring.Markers;
using BillableHours.Authoring.Reports;
using BillableHours.Content.Screens.Main;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.Services;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Workbench;

/// <summary>Everything that the developer panel offers in an office.</summary>
internal static class OfficeCommands
{
    /// <summary>
    /// Call this once for each loaded office, since every call adds another Tools node. The office
    /// must already contain a DigitalClock, because First throws when there is none.
    /// </summary>
    public static CommandGroup[] For(Node office)
    {
        var tools = office.AddChild("Tools");
        return
        [
            Clock(office.FindAll<DigitalClock>().First()),
            Office(),
            Screens(tools),
            Markers(tools),
            FigureCommands.Poses(tools),
            FigureCommands.TestFigure(tools),
            Reports(tools),
            Rewards(),
        ];
    }

    private static CommandGroup Clock(DigitalClock clock) => new(
        "Clock",
        ("Jump to 07:49", clock.JumpToMorning),
        ("Jump to 19:52", clock.JumpEvening),
        ("Fast time", clock.DoubleTIme),
        ("Normal time", clock.NormalTime),
        ("Start cleaning", clock.StartCleaning),
        ("End cleaning", clock.EndCleaning),
        ("Start repairs", clock.StartTechnical),
        ("Start the hearing", clock.StartCourtRoom),
        ("Start lunch", clock.StartLunch),
        ("Toilet break", clock.StartToilet));

    private static CommandGroup Office() => new(
        "Office",
        ("Add money", () => GameManager.Instance?.AddMoney()),
        ("Start over", DeveloperControls.StartOver),
        ("Send in a client", () => CharacterSpawner.Instance.SpawnClient()),
        ("Show the power", () => CameraController.Instance.OnPowerUnit(LevelCoordinator.Instance.technicalRoom)),
        ("Forget time away", () => LevelCoordinator.Instance.ResetOfflineSecconds()),
        ("First upgrade", FocusOnFirstUpgrade),
        ("Share office levels", ShareLevels));

    /// <summary>
    /// Benches share one shelf, so opening one removes the one before it. The new bench is built
    /// before Replace runs, while the old one still stands. The cast gives the lambda a type, which
    /// Select needs to infer the tuple.
    /// </summary>
    private static CommandGroup Screens(Node tools)
    {
        var shelf = tools.AddChild("Bench");
        return new(
            "Screens",
            [
                .. InterfaceHarnesses.All.Select(bench => ($"{bench.Key} bench", (Action)(() => Replace(shelf, bench.Value())))),
                ("Daily calendar", ProgressionCommands.ShowCalendar),
            ]);
    }

    private static CommandGroup Markers(Node tools)
    {
        // Two shelves let the routes and the selected waypoint be redrawn independently; hiding
        // empties both.
        var (routes, selection) = (tools.AddChild("Routes"), tools.AddChild("Selection"));
        return new(
            "Markers",
            ("Show routes", () => Replace(routes, RouteOverlay.Of(Stage.Current))),
            ("Hide markers", () => Array.ForEach([routes, selection], shelf => Replace(shelf))),
            ("Select a waypoint", () => Replace(selection, WaypointMarkers.Selected(Inspect(InMiddleOfView<Waypoint>())))),
            ("Inspect a room", () => Inspect(InMiddleOfView<Area>())),
            ("Inspect work place", () => Inspect(InMiddleOfView<ClickableSector>())));
    }

    /// <summary>
    /// These components are added as the group is built, not when a key is pressed, so repeated
    /// presses reuse the same ones.
    /// </summary>
    private static CommandGroup Reports(Node tools) => new(
        "Texts, prices and ids",
        ("Print all texts", tools.Add(new GetTextsScript()).readAllTexts),
        ("Add up upgrades", tools.Add(new UpgradesCalculator()).CalculateAll),
        ("Check ids", tools.Add(new GuidCheck()).CheckAll),
        ("Reset ids", tools.Add(new GuidReset()).CompleteReset));

    private static CommandGroup Rewards() => new(
        "Goals and videos",
        ("List goals", () => Print(ProgressionCommands.DescribeGoals())),
        ("Rebuild goals", () => Print(ProgressionCommands.RebuildGoals())),
        ("Grant unclaimed", () => AchievementManager.Instance.CheckForUnclaimedAchievement()),
        ("Interstitial", () => AdManager.Instance.TryToShowInterstitial()),
        ("Videos on or off", () => Log.Info($"Videos are available: {Videos().HasSponsors ^= true}")),
        ("Videos fail or play", () => Log.Info($"Videos fail: {Videos().FailsToShow ^= true}")));

    // The grid has cells only while the sheet shows a room.
    private static void FocusOnFirstUpgrade()
    {
        var sheet = UpgradesPopupManager.Instance;
        if (sheet.Node.DeepChild("PopUp").Active)
        {
            sheet.FocusOnFirstItem();
        }
        else
        {
            Log.Info("Open a room's upgrades first.");
        }
    }

    private static SponsorBreak Videos() => Stage.Current.Scenes.FindAll<SponsorBreak>().First();

    private static void Print(IEnumerable<string> lines) => lines.ToList().ForEach(Log.Info);

    /// <summary>
    /// Empties the shelf and then fills it; with no things given it just empties it. The children
    /// are copied to a list first, because destroying them may change the collection being walked.
    /// </summary>
    private static void Replace(Node shelf, params Node[] things)
    {
        shelf.Children.ToList().ForEach(old => old.Destroy());
        shelf.With(things);
    }

    /// <summary>
    /// Takes the component nearest to the camera's target by straight distance, searching the
    /// loaded scenes and not just what is visible. Throws when there is no component of that type.
    /// </summary>
    private static T InMiddleOfView<T>()
        where T : Component => Stage.Current.Scenes.FindAll<T>()
            .OrderBy(each => Vector3.Distance(each.Node.Position, CameraController.Instance.mobileCamera.Target))
            .First();

    /// <summary>
    /// Hands the component back after printing it, so that a caller can inspect and mark it in one
    /// expression.
    /// </summary>
    private static T Inspect<T>(T component)
        where T : Component
    {
        Print(Inspector.Describe(component).Append($"That is {component.Node}."));
        return component;
    }

    // For trying out an office in which every lawyer's room costs and pays the same.
    private static void ShareLevels()
    {
        // The first lawyer's room found is the model and stays as it is, so the order of sectors
        // decides whose levels spread. At least one such room is needed, as the closing message
        // names it.
        var rooms = LevelCoordinator.Instance.sectors
            .Where(sector => sector.upgradableInfo.characterType == CharacterType.Lawyer).ToList();
        // Levels are paired by position and Zip stops at the shorter list: if the model has 10
        // levels and a room has 12, the last 2 keep their own values.
        foreach (var (level, model) in rooms.Skip(1).SelectMany(room => LevelsOf(room).Zip(LevelsOf(rooms[0]))))
        {
            level.dubplicate(model);
        }

        Log.Info($"{rooms.Count - 1} rooms now share the levels of {rooms[0].Node.Name}.");

        static IEnumerable<ItemBonusLevel> LevelsOf(ClickableSector room) => room.Node.FindAll<ItemBonusLevel>();
    }
}
