using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Records;

namespace BillableHours.Content.Screens.Main;

/// <summary>The keys that a debug build shows above the main buttons.</summary>
public static class DeveloperControls
{
    public static Node Build() => Row(
            Key("Fast", () => DigitalClock.Instance.DoubleTIme()),
            Key("Normal", () => DigitalClock.Instance.NormalTime()),
            Key("Money", () => GameManager.Instance?.AddMoney()),
            Key("Reset", StartOver))
        .Spaced(Theme.Tight)
        .Pinned(Anchor.BottomLeft, MainScreen.Edge, MainScreen.AboveMainButtons)
        .Named("DeveloperControls")
        .Hidden();

    // At once, before the next save writes the record back.
    public static void StartOver()
    {
        Stage.Current.Scenes.Load(Stage.Current.Scenes.Active.Name);
        Stage.Current.Scenes.Active.Root.Active = false;
        GameManager.Instance?.OnReset();
    }

    private static Node Key(string word, Action command) => CommandButton(word, height: 36, command);
}
