namespace BillableHours.Game.Progression.Achievements;

/// <summary>What a goal pays.</summary>
public enum RewardType
{
    Money,
    Gems,
}
