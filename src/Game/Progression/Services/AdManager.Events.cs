/*
 * Connects the events of the video service to the waiting reward callback and to the return to
 * normal play. TryToShowRewardedVideo stores the callback and stops time and music; a reward
 * invokes the callback, and Resume starts both again.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Progression.Services;

// What the game does on each event of the advertising service.
public sealed partial class AdManager
{
    private void SubscribeTo(RewardedVideoEvents events)
    {
        events.Opened.Subscribe(this, RewardedVideoAdOpenedEvent);
        events.Clicked.Subscribe(this, RewardedVideoAdClickedEvent);
        events.Closed.Subscribe(this, RewardedVideoAdClosedEvent);
        events.AvailabilityChanged.Subscribe(this, RewardedVideoAvailabilityChangedEvent);
        events.Started.Subscribe(this, RewardedVideoAdStartedEvent);
        events.Ended.Subscribe(this, RewardedVideoAdEndedEvent);
        events.Rewarded.Subscribe(this, RewardedVideoAdRewardedEvent);
        events.ShowFailed.Subscribe(this, RewardedVideoAdShowFailedEvent);
    }

    private void RewardedVideoAdOpenedEvent()
    {
    }

    private void RewardedVideoAdClickedEvent(string placement) => Resume();

    private void RewardedVideoAdClosedEvent() => Resume();

    private void RewardedVideoAvailabilityChangedEvent(bool available)
    {
    }

    private void RewardedVideoAdStartedEvent()
    {
    }

    private void RewardedVideoAdEndedEvent() => Resume();

    private void RewardedVideoAdRewardedEvent(string placement)
    {
        // The requester can disappear while the video runs, so the callback is invoked only while
        // its node is alive. Play resumes either way.
        if (recipient.IsAlive())
        {
            _recipientMethod?.Invoke(true);
        }

        Resume();
    }

    private void RewardedVideoAdShowFailedEvent(string error) => Resume();

    /// <summary>
    /// One video can lead here several times, as SponsorBreak raises Rewarded, Ended and Closed in
    /// turn, so each step must bear repeating. Music continues only if the player has it switched
    /// on.
    /// </summary>
    private void Resume()
    {
        if (UserProfile.current.musicOn)
        {
            Singles.Find<SoundManager>()?.ContinueMusic();
        }

        isShowingVideo = false;
        Stage.TimeScale = 1;
    }
}
