namespace BillableHours.Game.Progression.Services;

/// <summary>Makes a button that starts a video look ready. It always does: a press with no video available does nothing.</summary>
public sealed class WatchVideoButton : Component
{
    public required Node loadingIndicator { get; init; }

    public required Node videoImage { get; init; }

    public void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        if (available)
        {
            loadingIndicator.Active = false;
            videoImage.Active = true;
            Node.Get<Button>().Interactable = true;
        }
    }

    protected override void Start() => RewardedVideoAvailabilityChangedEvent(true);
}
