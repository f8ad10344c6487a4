using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Progression.Expeditions;

/// <summary>Keeps an office's list of side lawsuits supplied with offers. Nothing here saves.</summary>
public static class ExpeditionOffers
{
    private const int SmallestCap = 3;
    private const float LowestFee = 150;
    private const float LowestReward = 850;

    public static void TryToAddNewExpedition(this GameData office)
    {
        Log.Info("trying to add adding new");
        if (FreePlaces(office) > 0)
        {
            Log.Info("added");
            office.expeditions.Add(Draw(LevelCoordinator.Instance.hourlyIncome, Stage.Current.Random));
        }
    }

    public static void CheckExpeditions(this GameData office)
    {
        for (var missing = FreePlaces(office); missing > 0; missing--)
        {
            office.TryToAddNewExpedition();
        }
    }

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

    private static int FreePlaces(GameData office) => Math.Max(office.lawyersLinks.Count, SmallestCap) - office.expeditions.Count;

    private static float AtLeast(float amount, float floor, float spread, RandomSource random) =>
        amount < floor ? floor * random.Range(1, spread) : amount;
}
