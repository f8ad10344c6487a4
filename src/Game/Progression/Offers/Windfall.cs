using BillableHours.Game.Core.Office;

namespace BillableHours.Game.Progression.Offers;

/// <summary>The sums that offers are made of: some hours of the office's income, and never a paltry one.</summary>
public static class Windfall
{
    public const float Paltry = 400;

    /// <summary>The most that is offered in place of a paltry sum.</summary>
    public const float StartUpSum = 720;

    public static float Draw(float fewestHours, float mostHours)
    {
        var random = Stage.Current.Random;
        var sum = LevelCoordinator.Instance.hourlyIncome * random.Range(fewestHours, mostHours);
        return sum <= Paltry ? random.Range(Paltry, StartUpSum) : sum;
    }
}
