using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Interface.Controls;

/// <summary>Colours the buttons that cost something.</summary>
public static class Affordability
{
    /// <summary>Gives the button the active colour when the price can be paid, and tells whether it can.</summary>
    public static bool TintByPrice(this Button button, IEnumerable<ItemBonus> price)
    {
        var canBuy = MoneyManager.Instance.CanBuy(price);
        button.TintAsUsable(canBuy);
        return canBuy;
    }

    public static void TintAsUsable(this Button button, bool isUsable) =>
        button.Image.Color = isUsable ? CustomizationManager.Instance.activeButtonColor : CustomizationManager.Instance.inactiveButtonColor;
}
