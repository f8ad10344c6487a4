using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Progression.Expeditions;

/// <summary>Makes up side lawsuits that suit what an office earns.</summary>
public static class ExpeditionOffers
{
    private const float LowestFee = 150;
    private const float LowestReward = 850;

    /// <summary>The riskier the case, the lower its chance and the higher its fee and its reward.</summary>
    public static Expedition Draw(float hourlyIncome, RandomSource random)
    {
        var risk = random.Range(0.01f, 0.79f);
        var fee = AtLeast(risk * hourlyIncome, LowestFee, spread: 2.1f, random);
        var seconds = random.Range(2, 15) * Numbers.SecondsPerMinute;
        var maxReward = AtLeast((1 + risk) * hourlyIncome, LowestReward, spread: 1.88f, random);
        var offer = new Expedition
        {
            chance = 1 - risk,
            filePrice = fee,
            secondsLeft = seconds,
            totalSeconds = seconds,
            maxRewardValue = maxReward,
            resultRewardValue = maxReward * random.Range(0.7f, 1),
        };
        offer.GetCaseDescription();
        return offer;
    }

    private static float AtLeast(float amount, float floor, float spread, RandomSource random) =>
        amount < floor ? floor * random.Range(1, spread) : amount;
}
