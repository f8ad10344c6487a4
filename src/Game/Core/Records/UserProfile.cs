namespace BillableHours.Game.Core.Records;

/// <summary>The saved record of the player, shared by all offices. Its public fields are what is stored.</summary>
public sealed class UserProfile
{
    public int currentWorld;
    public int numberOfOpenedWorlds = 1;
    public List<string> unlockedInventions = [];
    public bool hasRated;

    /// <summary>0 or less while no boost runs.</summary>
    public float boostSecondsLeft = -1;

    public bool vibrationOn = true;
    public bool soundsOn = true;
    public bool musicOn = true;
    public bool gameCenter = true;
    public int gems;
    public int additionalOfflineHours;
    public float moneyManagerMultiplier = 1;
    public int currentBigCaseScenarioItem;

    /// <summary>The loaded profile, or a default one before it is loaded.</summary>
    public static UserProfile current
    {
        get => Stage.Current.State<UserProfile>();
        set => Stage.Current.ReplaceState(value);
    }
}
