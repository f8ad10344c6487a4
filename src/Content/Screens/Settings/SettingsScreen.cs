/*
 * Builds the settings dialog, whose rows and buttons all call the one SettingsPopupManager. The
 * manager is made last, since it takes the three toggles that the rows create. The click handlers
 * therefore reach it through the PopUp property.
 */
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Settings;

namespace BillableHours.Content.Screens.Settings;

/// <summary>The three switches and the two links.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Read at each click and not when the dialog is built, as this dialog's manager does not exist
    /// while the rows are being wired.
    /// </summary>
    private static SettingsPopupManager PopUp => SettingsPopupManager.Instance;

    public static SettingsPopupManager Build()
    {
        var dialog = PopUpFrame.Dialog(
            "Settings",
            "Settings",
            "settings",
            Column(
                Switch("Music", "music", out var music).OnClick(() => PopUp.OnMusic()),
                Switch("Sounds", "sound", out var sounds).OnClick(() => PopUp.OnSounds()),
                Switch("Game services", "game-services", out var services).OnClick(() => PopUp.OnGameCenter())),
            Row(
                TextButton("Review", "Rate the game", Palette.Teal, "star").Flexible().OnClick(() => PopUp.OnReview()),
                TextButton("Support", "Contact us", Palette.Trim, "mail").Flexible().OnClick(() => PopUp.OnSupport())));
        return dialog.Add(new SettingsPopupManager { music = music, sounds = sounds, gameCenter = services });
    }

    /// <summary>
    /// The Button is on the whole row, so a tap on the picture or the word counts as well as one on
    /// the toggle.
    /// </summary>
    private static Node Switch(string word, string icon, out OnOffToggle toggle)
    {
        var knob = new Node("Knob").On(Theme.Pill, Palette.Paper).Sized(32, 32).Pinned(Anchor.Center);
        toggle = new Node("Toggle").On(Theme.Pill, Palette.Buy).Sized(90, 40).With(knob).Add(new OnOffToggle());
        return Well(Row(Picture(icon, 36), Text(word, Theme.HeadingText - 2).Flexible(), toggle.Node).Spaced(Theme.Gap + Theme.Tight))
            .With(new Button())
            .Named(word);
    }
}
