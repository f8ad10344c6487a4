/*
 * Shows the profile's switches as toggles and writes each flip back to the profile at once.
 * Opening copies the profile into the toggles, and each handler flips the profile's value and
 * saves. The review and support buttons go to PublisherLinks.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Interface.Settings;

/// <summary>The player's switches, saved as they are flipped, and the links out of the game.</summary>
public sealed class SettingsPopupManager : PopUpContoller
{
    public static SettingsPopupManager Instance => Singles.Require<SettingsPopupManager>();

    public required OnOffToggle music { get; init; }

    public required OnOffToggle sounds { get; init; }

    public required OnOffToggle gameCenter { get; init; }

    private static UserProfile Profile => UserProfile.current;

    public override void OnShowPopUp()
    {
        (music.IsOn, sounds.IsOn, gameCenter.IsOn) = (Profile.musicOn, Profile.soundsOn, Profile.gameCenter);
        PresentWithSound();
    }

    public override void OnClosePopUp() => HideWithSound();

    public void OnMusic()
    {
        Log.Info("On music");
        // The profile is flipped and the toggle takes the result, so the two cannot part: off
        // becomes on in both.
        music.IsOn = Profile.musicOn = !Profile.musicOn;
        // Without a manager the save is skipped, but the switch still takes effect.
        UserProfileManager.Instance?.Save();
        if (music.IsOn)
        {
            SoundManager.Instance.ContinueMusic();
        }
        else
        {
            SoundManager.Instance.PauseMusic();
        }
    }

    public void OnSounds()
    {
        Log.Info("On sounds");
        // Nothing needs stopping here, since SoundManager reads this flag before each effect.
        sounds.IsOn = Profile.soundsOn = !Profile.soundsOn;
        UserProfileManager.Instance?.Save();
    }

    public void OnGameCenter()
    {
        gameCenter.IsOn = Profile.gameCenter = !Profile.gameCenter;
        UserProfileManager.Instance?.Save();
    }

    public void OnReview() => PublisherLinks.OpenStorePage();

    public void OnSupport() => PublisherLinks.OpenContactPage();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
