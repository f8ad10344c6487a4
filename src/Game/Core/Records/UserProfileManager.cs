using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Loading;

namespace BillableHours.Game.Core.Records;

/// <summary>Loads the profile once and outlasts every scene. It keeps the gems and the boost, and moves between offices.</summary>
public sealed class UserProfileManager : Component
{
    public const string path = "UserProfile_DataPath";

    private const float BoostSeconds = 900;
    private const int FrameRate = 60;

    public static UserProfileManager? Instance => Singles.Find<UserProfileManager>();

    public required Worlds worlds { get; init; }

    public Signal OnGemsChanged { get; } = new();

    private long syncedAt;

    /// <summary>The time server's answer, set as it comes.</summary>
    public DateTime lastTimeSyncedWithServer
    {
        get;
        set => (field, syncedAt) = (value, Stage.Platform.Clock.GetTimestamp());
    }

    /// <summary>The network's time now: the last answer and the time since, on a clock that no setting of the device moves.</summary>
    public DateTime NetworkNow => lastTimeSyncedWithServer + Stage.Platform.Clock.GetElapsedTime(syncedAt);

    public bool isSyncedCorrectly { get; set; }

    /// <summary>The office was reached from another one, rather than from the loading screen.</summary>
    public bool HasMoved { get; private set; }

    private static UserProfile Profile => UserProfile.current;

    public void Save() => SaveManager.Save(path, Profile);

    public void LoadScene(int worldIndex)
    {
        Profile.currentWorld = worldIndex;
        Save();
        LeaveFor(TransitionManager.SceneName);
    }

    public void ReloadGame() => LeaveFor(LoadingSceneStart.SceneName);

    public string GetCurrentWorldSceneName() => worlds._worlds[Profile.currentWorld].name;

    public void DeductBoostSeconds(double secondsAway)
    {
        var left = Profile.boostSecondsLeft - (float)Math.Max(secondsAway, 0);
        Profile.boostSecondsLeft = left < 0 ? -1 : left;
    }

    public void AddFifteenMinutesBoost()
    {
        Profile.boostSecondsLeft = Math.Max(Profile.boostSecondsLeft, 0) + BoostSeconds;
        Save();
    }

    public void EarnedGems(int amount, bool notify)
    {
        Profile.gems += amount;
        if (notify)
        {
            OnGemsChanged.Raise();
        }

        Save();
    }

    public void SpendGems(int amount)
    {
        if (Profile.gems >= amount)
        {
            Profile.gems -= amount;
            OnGemsChanged.Raise();
        }

        Save();
    }

    public void NotifyGemsEarning() => OnGemsChanged.Raise();

    protected override void Awake()
    {
        if (!Singles.KeepFirstAcrossScenes(this))
        {
            return;
        }

        UserProfile.current = SaveManager.Load<UserProfile>(path, SaveManager.SaveData.UserProfile);
        Profile.currentWorld = Math.Clamp(Profile.currentWorld, 0, worlds._worlds.Count - 1);
        Profile.numberOfOpenedWorlds = Math.Clamp(Profile.numberOfOpenedWorlds, Profile.currentWorld + 1, worlds._worlds.Count);
    }

    protected override void Start() => Stage.TargetFrameRate = FrameRate;

    private void LeaveFor(string sceneName)
    {
        HasMoved = sceneName == TransitionManager.SceneName;
        GameManager.Instance?.Save();
        Stage.Tweens.CancelAll();
        Stage.Scenes.Load(sceneName);
    }
}
