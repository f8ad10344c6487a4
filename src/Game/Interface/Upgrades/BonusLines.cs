/*
 * Pairs an item's current bonuses with those of the next level and words each pair as a line.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>Words an item's bonuses, each beside what the next level adds to it.</summary>
public static class BonusLines
{
    /// <summary>
    /// Current A, B with next A, C gives an upgrade line for A, a plain line for B and an unlock
    /// line for C.
    /// </summary>
    public static List<Line> Describe(IReadOnlyList<ItemBonus> current, IReadOnlyList<ItemBonus> next)
    {
        var texts = CustomizationManager.Instance;
        if (current.Count == 0)
        {
            return [.. next.Select(added => new Line(added.bonusType, texts.GetDescriptionForBonus(added)))];
        }

        List<Line> lines = [];
        // A copy, so that matched bonuses can be struck off without touching the caller's list.
        List<ItemBonus> pending = [.. next];
        foreach (var bonus in current)
        {
            var match = pending.FindLastIndex(added => added.bonusType == bonus.bonusType);
            if (match < 0)
            {
                lines.Add(new(bonus.bonusType, texts.GetDescriptionForBonus(bonus)));
            }
            else
            {
                lines.Add(new(bonus.bonusType, texts.GetUpgradeBenefitBonus(bonus, pending[match])));
                // Each next bonus is used once; what remains is new and goes to the end.
                pending.RemoveAt(match);
            }
        }

        return [.. lines, .. pending.Select(added => new Line(added.bonusType, texts.GetUnlockBenefitBonusDescription(added)))];
    }

    public sealed record Line(ItemBonusType Type, string Text);
}
