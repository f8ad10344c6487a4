using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Progression.Expeditions;

/// <summary>One side lawsuit. Its public fields are what is stored.</summary>
public sealed partial class Expedition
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

    public bool IsFinished => type is ExpeditionType.Won or ExpeditionType.Lost;

    public IReadOnlyList<ItemBonus> Fee() => [ItemBonus.Money(filePrice)];

    /// <summary>Takes time off a running case. True when that has brought it to its verdict.</summary>
    public bool CountDown(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft < 0)
        {
            type = Stage.Current.Random.Range(0f, 1f) <= chance ? ExpeditionType.Won : ExpeditionType.Lost;
        }

        return IsFinished;
    }
}
