namespace BillableHours.Game.Progression.Services;

/// <summary>The kinds of advertisement that the game asks its service for.</summary>
public enum AdUnit
{
    RewardedVideo,
}
