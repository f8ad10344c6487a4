using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Effects;

/// <summary>Pays a reward: it is credited at once, flies from a widget, and shows on the counter when the flight lands.</summary>
public static class Reward
{
    public static void PayMoney(float amount, Node from)
    {
        CreditMoney(amount);
        FlyMoney(amount, from);
    }

    public static void PayGems(int amount, Node from)
    {
        UserProfileManager.Instance?.EarnedGems(amount, false);
        FlyGems(from);
    }

    /// <summary>The quiet half of <see cref="PayMoney"/>. It saves, so the money is kept even if no flight ever lands.</summary>
    public static void CreditMoney(float amount)
    {
        MoneyManager.Instance.Earned(ItemBonusType.Money, amount, false);
        GameManager.Instance?.Save();
    }

    /// <summary>The flight and the notice, for money that has been credited already.</summary>
    public static void FlyMoney(float amount, Node from) =>
        AnimationsManager.Instance.FlyMoney(from.Rect.ScreenFrame.Center, () => MoneyManager.Instance.NotifyMoneyEarnings(amount));

    public static void FlyGems(Node from) =>
        AnimationsManager.Instance.FlyGems(from.Rect.ScreenFrame.Center, () => UserProfileManager.Instance?.NotifyGemsEarning());
}
