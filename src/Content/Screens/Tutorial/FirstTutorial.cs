/*
 * Adds a scripted tour to the main screen of the first office. AddTo turns a list of entries into
 * one TutorialStep and passes it to TutorialScreen.Build; Say, Visit and Press each make one kind
 * of entry, ended by a screen touch, a click on a room or a button click. Texts are looked up
 * while the list is built, but rooms and buttons only when FindActionButton is called, because the
 * tour itself changes what is on screen.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Tutorial;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Game.Core.Records.GameData;
using static BillableHours.Game.Interface.Tutorial.TutorialStep;

namespace BillableHours.Content.Screens.Tutorial;

/// <summary>From an empty desk to a working firm: furniture, a lawyer, a receptionist, energy and the goals.</summary>
public static class FirstTutorial
{
    /// <summary>
    /// Zero-based place among the children of the upgrades grid, so 4 is the fifth cell. It depends
    /// on the order in which the grid is filled.
    /// </summary>
    private const int Bookshelf = 4;

    /// <summary>
    /// Read from the data file on first use and then kept. A key that is absent throws while AddTo
    /// builds the entries, not when the player reaches that step.
    /// </summary>
    private static Dictionary<string, string> Lines => field ??= DataFile.Json<Dictionary<string, string>>("tutorial.json");

    public static void AddTo(MainScreen screen)
    {
        // Only the office at index 0 gets the tour; at index 1 or above nothing is built and
        // tutorial.json is not read here.
        if (screen.Office.Index > 0)
        {
            return;
        }

        // These pop-ups are looked up at once, unlike the buttons inside them, so they must be in
        // place before AddTo runs.
        var (office, upgrades, pool) = (screen.Root, screen.PopUps.Child("Upgrades"), screen.PopUps.Child("LawyerPool"));
        screen.Root.AddChild(TutorialScreen.Build(new TutorialStep
        {
            startCondition = TutorialStage.FirstAppOpen,
            entries =
            [
                Say("welcome", TutorialPosition.Bottom),
                Visit("tapOffice", office, CharacterType.Lawyer),
                Press("upgrade", upgrades, "Buy"),
                Press("pickItem", () => upgrades.Get<UpgradesPopupManager>().grid.Node.Children[Bookshelf].Child("ActionButton")),
                Press("buyItem", upgrades, "Buy"),
                Press("openPool", upgrades, "Lawyers"),
                Press("hireLawyer", pool, "Hire", TutorialPosition.Center),
                Press("assign", pool, "Assign", TutorialPosition.Bottom),
                Press("closePool", pool, "Cross", TutorialPosition.Center),
                Press("closeOffice", upgrades, "Cross"),
                Visit("tapReception", office, CharacterType.Receptionist),
                Press("hireReceptionist", upgrades, "Hire"),
                Press("closeReception", upgrades, "Cross"),
                Press("tapEnergy", screen.Controls, "EnergyButton", TutorialPosition.Center),
                Say("energy", TutorialPosition.Bottom),
                Press("tapGoals", screen.Controls, "GoalsButton", TutorialPosition.Center),
                Press("closeGoals", screen.PopUps.Child("Goals"), "Cross"),
                Say("farewell", TutorialPosition.Bottom, ReturnToOpeningView(office)),
            ],
        }));
    }

    // The tour zooms in on each room, and would leave the rooms for sale out of sight.
    private static Action ReturnToOpeningView(Node office)
    {
        // Target and zoom are read now, while the entries are being built, and not in the returned
        // action: by the farewell the tour has moved the camera. Single demands exactly one
        // TouchCamera under the office.
        var camera = office.FindAll<TouchCamera>().Single();
        var (target, zoom) = (camera.Target, camera.Zoom);
        return () => camera.Node.Get<CameraFocus>().FocusOn(target, zoom);
    }

    private static TutorialStepEntry Say(string line, TutorialPosition position, Action? onShown = null) =>
        new() { text = Lines[line], stateChange = TutorialStage.ScreenTouch, position = position, OnShown = onShown };

    /// <summary>
    /// The search runs when the step asks for its target and takes the first opened room with that
    /// staff type. First throws if there is none, so such a room must be open by then.
    /// </summary>
    private static TutorialStepEntry Visit(string line, Node office, CharacterType staff) => new()
    {
        text = Lines[line],
        stateChange = TutorialStage.ClickableSectorClick,
        isActionButton3d = true,
        FindActionButton = () =>
            office.FindAll<ClickableSector>().First(room => room.IsOpened && room.upgradableInfo.characterType == staff).Node,
        position = TutorialPosition.Bottom,
    };

    /// <summary>
    /// Searches by node name at any depth, so renaming a button such as "Buy" or "Cross" on its own
    /// screen breaks the step that points at it.
    /// </summary>
    private static TutorialStepEntry Press(string line, Node screen, string button, TutorialPosition position = TutorialPosition.Top) =>
        Press(line, () => screen.DeepChild(button), position);

    // The button is given its listener here, so that no screen has to know about the tutorial.
    private static TutorialStepEntry Press(string line, Func<Node> findButton, TutorialPosition position = TutorialPosition.Top) => new()
    {
        text = Lines[line],
        stateChange = TutorialStage.ButtonClick,
        FindActionButton = () => findButton().GetOrAdd<AddTutorialButtonListner>().Node,
        position = position,
    };
}
