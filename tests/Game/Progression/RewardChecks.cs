using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Effects;

namespace BillableHours.Tests.Game.Progression;

/// <summary>What every reward has to live up to.</summary>
internal static class RewardChecks
{
    /// <summary>Call it while the reward is in flight. The cash must come to the sum whether the flight lands or the game dies.</summary>
    public static void AssertCashSettlesAt(this GameDriver game, float sum, bool killedInFlight)
    {
        if (killedInFlight)
        {
            game.ComeBackAfter(0, killed: true);
        }

        game.Run(AnimationsManager.FlightSeconds + 0.5f);
        Assert.Equal(sum, game.Cash(), tolerance: 0.1f);
        Assert.Contains(Numbers.Grouped(game.Cash()), game.Find<MoneyDisplay>().moneyLabel.Text);
    }

    public static void GiveGems(this GameDriver _, int gems) => UserProfileManager.Instance?.EarnedGems(gems, true);
}
