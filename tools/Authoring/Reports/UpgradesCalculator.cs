/*
 * Sums the prices of the upgradable items and their levels, and separately the bonuses those
 * levels give. CalculateAll fills both totals first and logs the sums afterwards, while AddPrice
 * logs each energy price as it meets it, so the details come before the sums.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Authoring.Reports;

/// <summary>Logs what it costs to buy everything in the open office, and whether its energy would be enough.</summary>
public sealed class UpgradesCalculator : Component
{
    public void CalculateAll()
    {
        var (prices, bonuses) = (new BonusTotals(), new BonusTotals());
        foreach (var item in Stage.Scenes.FindAll<UpgradableItem>())
        {
            AddPrice(prices, item.price, item.Node);
            // A child without a level gives null, which OfType drops.
            foreach (var level in item.Node.Children.Select(child => child.Find<ItemBonusLevel>()).OfType<ItemBonusLevel>())
            {
                // A level's energy is logged under the name of the item's parent, the item's own
                // under that of its node.
                AddPrice(prices, level.price, item.Node.Parent);
                bonuses.Add(level.bonuses);
            }
        }

        Log.Info("calculated");
        Log.Info("total money needed = " + Floor(prices, ItemBonusType.Money));
        Log.Info("total energy needed = " + Floor(prices, ItemBonusType.Energy));
        Log.Info("====== ");
        Log.Info("energy needed produced = " + Floor(bonuses, ItemBonusType.Energy));
    }

    private static void AddPrice(BonusTotals prices, IReadOnlyList<ItemBonus> price, Node? payer)
    {
        prices.Add(price);
        foreach (var energy in price.Where(part => part.bonusType == ItemBonusType.Energy))
        {
            Log.Info($"{payer?.Name}  {Numbers.Whole(energy.value)}");
        }
    }

    /// <summary>
    /// Rounds the finished total down, not its parts: 21.7 becomes 21.
    /// </summary>
    private static string Floor(BonusTotals totals, ItemBonusType type) => Numbers.Whole(MathF.Floor(totals.ValueOf(type)));
}
