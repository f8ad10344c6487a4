namespace BillableHours.Game.Progression.Expeditions;

/// <summary>One side lawsuit. Its public fields are what is stored.</summary>
public sealed class Expedition
{
    public float secondsLeft;
    public float totalSeconds;
    public float filePrice;
    public float maxRewardValue;
    public float resultRewardValue;

    /// <summary>The chance to win, from 0 to 1.</summary>
    public float chance;

    public ExpeditionType type;
    public ExpeditionCaseStyle style;
}
